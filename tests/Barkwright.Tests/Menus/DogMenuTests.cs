using Barkwright.Tests.MainScreen;

namespace Barkwright.Tests.Menus;

public class DogMenuTests
{
    // Three states of the action list: the first dispatch (free), a paid one, and the limit.
    [Theory]
    [InlineData(0, 500, "0", true)]
    [InlineData(1, 500, "20", true)]
    [InlineData(1, 5, "20", false)]
    [InlineData(3, 500, "-", false)]
    public void The_send_button_takes_the_price_and_starts_the_send_off_or_refuses(int actions, int coins, string price, bool sends)
    {
        using var g = new ScreenHarness();
        var ui = g.Ui;
        if (ui.gashaponPop.gameObject.activeSelf) ui.ToggleGashapon(false);
        ui.currency.RemoveCoins(ui.currency.ReturnCoins());
        ui.currency.AddCoins(coins);
        for (var i = 0; i < actions; i++) ui.myActiveActions.Add(new MainGameAction(ActionType.Mission, 100 + i));
        var dog = ui.currentRoom.FindVuvav(g.FirstDog);

        ui.TapMenuVuvav(dog, true); // what a tap on the dog in the room asks for
        g.Host.RunSeconds(0.4);
        var info = ui.menuVuvavInfo;
        Assert.True(ui.vuvavMenu.gameObject.activeSelf);
        Assert.Equal(price, info.costText.text);
        Assert.Equal(actions < MenuInfoVuvav.MaxActions, info.missionButton.interactable);

        info.TapMission();
        var cost = actions < 3 ? int.Parse(price) : 0;
        Assert.Equal(sends, ui.isDoingAnim);
        Assert.Equal(sends ? coins - cost : coins, ui.currency.ReturnCoins());
        // Short of coins the store opens instead; at the limit nothing happens at all.
        Assert.Equal(!sends && actions < 3, ui.storePop.gameObject.activeSelf);
        g.Host.RunSeconds(0.4);
        Assert.Equal(!sends && actions >= 3, ui.vuvavMenu.gameObject.activeSelf);
    }

    [Fact]
    public void Dogs_off_one_edge_take_their_own_markers_which_free_up_and_never_sink_below_the_floor()
    {
        using var g = new ScreenHarness();
        var central = EngineObject.FindObjectOfType<PopCentral>();
        var cam = g.Ui.myCamera.transform.position;
        GameObject DogAt(float dx, float dy) =>
            new GameObject("Stray") { transform = { position = new Vector3(cam.x + dx, cam.y + dy, 0) } };

        var far = DogAt(-40, 0);
        var low = DogAt(-45, -200);
        PopCentral.RaisePlayPop(70, far, g.FirstDog, PopCentral.Side.Left);
        PopCentral.RaisePlayPop(71, low, g.FirstDog, PopCentral.Side.Left);
        g.Host.RunFrames(2);

        var farMarker = central.popsActives.Single(p => p.id == 70);
        var lowMarker = central.popsActives.Single(p => p.id == 71);
        Assert.NotSame(farMarker, lowMarker);
        Assert.Contains(farMarker, central.popsLeft);
        Assert.Contains(lowMarker, central.popsLeft);
        Assert.Equal(lowMarker.downLimit.anchoredPosition.y, ((RectTransform)lowMarker.transform).anchoredPosition.y, 1);
        Assert.True(((RectTransform)farMarker.transform).anchoredPosition.y > lowMarker.downLimit.anchoredPosition.y);

        PopCentral.RaiseStopPop(70);
        Assert.DoesNotContain(farMarker, central.popsActives);
        Assert.False(farMarker.gameObject.activeSelf);
        Assert.Contains(lowMarker, central.popsActives);
        Assert.NotNull(central.GetPop(PopCentral.Side.Left));
        Assert.DoesNotContain(central.popsLeft, p => p.id == 70 && p.gameObject.activeSelf);
    }
}
