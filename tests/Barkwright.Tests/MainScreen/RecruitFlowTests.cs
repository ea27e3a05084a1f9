namespace Barkwright.Tests.MainScreen;

public class RecruitFlowTests
{
    static void LookAtMachine(ScreenHarness g)
    {
        var cam = g.Ui.myCamera;
        var m = g.Ui.recruitMachine.transform.position;
        cam.orthographicSize = g.Ui.zoomIn;
        cam.transform.position = new Vector3(m.x, m.y + 4f, cam.transform.position.z);
        cam.GetComponent<CameraBounds>()?.Clamp();
        g.Host.RunFrames(2);
    }

    static void SetDiamonds(ScreenHarness g, int diamonds)
    {
        var w = g.Ui.currency;
        w.RemovePremiumCoins(w.ReturnPremiumCoins());
        w.AddPremiumCoins(diamonds);
        g.Ui.UpdateCurrencyUI(true);
    }

    [Theory]
    [InlineData(0)] // exactly the price: the last diamond goes
    [InlineData(7)]
    public void Tapping_the_teleporter_confirms_pays_and_the_new_dog_arrives_with_its_menu_open(int spare)
    {
        using var g = new ScreenHarness();
        var ui = g.Ui;
        var price = ui.RecruitPrice();
        SetDiamonds(g, price + spare);
        LookAtMachine(g);
        Assert.Equal($"{price + spare} / {price}", ui.recruitMachine.costText.text);
        Assert.Equal(RecruitButton.animRegular, ui.recruitMachine.lightState);

        g.Tap(ui.recruitMachine);
        g.Host.RunSeconds(0.4);
        Assert.True(ui.recruitPop.gameObject.activeSelf);
        Assert.Equal(price.ToString(), ui.recruitPop.currencyText.text);
        Assert.True(ui.isBusy);

        var before = g.Data.shibasManager.shibas.Count;
        g.Tap(ui.recruitPop.transform.Find("Panel/Yes").GetComponent<Button>());
        Assert.Equal(spare, ui.currency.ReturnPremiumCoins());
        var dog = g.Data.shibasManager.shibas[^1];
        Assert.Equal(before + 1, g.Data.shibasManager.shibas.Count);

        g.Host.RunSeconds(1.2);
        Assert.True(ui.isBusy); // the arrival holds the screen
        Assert.True(ui.recruitArrival.card.activeSelf);
        Assert.Equal(LanguageWizard.GetDogText(dog.myName), ui.recruitArrival.dogName.text);

        g.Host.RunSeconds(3.5);
        Assert.False(ui.recruitArrival.card.activeSelf);
        Assert.True(ui.vuvavMenu.gameObject.activeSelf);
        Assert.Same(dog, ui.GetSelectedStats());
        Assert.Equal(LanguageWizard.GetDogText(dog.myName), ui.menuVuvavInfo.dogName.text);
        Assert.NotNull(ui.currentRoom.FindVuvav(dog));
        Assert.Equal(before + 1, ui.currentRoom.vuvavObjects.Count(o => o != null));
        // The machine asks the next price and the index lists the newcomer.
        Assert.Equal($"{spare} / {ui.RecruitPrice()}", ui.recruitMachine.costText.text);
        Assert.Equal(RecruitButton.animRed, ui.recruitMachine.lightState);
        Assert.Equal(ShownNumber(ui.diamondsText), spare);
        Assert.Contains(dog, ui.shibindex.shibas);
    }

    // Short of diamonds the store opens instead of the confirmation; with every class taken the machine is out of
    // service and a tap does nothing at all. The menu's entry follows the same rules.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Recruiting_refuses_without_diamonds_or_a_free_class(bool fromMenu, bool allTaken)
    {
        using var g = new ScreenHarness();
        var ui = g.Ui;
        if (allTaken)
        {
            g.Data.shibasManager.creationTool.GetUntakenClasses().Clear();
            ui.recruitMachine.UpdateMachine(false);
        }
        SetDiamonds(g, allTaken ? 500 : ui.RecruitPrice() - 1);
        LookAtMachine(g);
        Assert.Equal(allTaken, ui.recruitMachine.IsOutOfService);

        if (fromMenu)
        {
            ui.ToggleMainMenu();
            g.Host.RunSeconds(0.4);
            g.Tap(ui.menuGeneral.transform.Find("Panel/Menu_Recruit").GetComponent<Button>());
        }
        else g.Tap(ui.recruitMachine);
        g.Host.RunSeconds(0.4);

        Assert.False(ui.recruitPop.gameObject.activeSelf);
        Assert.Equal(!allTaken, ui.storePop.gameObject.activeSelf);
        Assert.Single(g.Data.shibasManager.shibas);
    }

    static int ShownNumber(Barkwright.Engine.Text t) => UIManager.ShownNumber(t);
}
