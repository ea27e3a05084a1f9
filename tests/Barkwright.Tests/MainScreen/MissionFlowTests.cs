/*
 * Follows a mission from send-off through its end to the reveal that pays it, including the detour
 * through another room and two cases where it must not complete. Clock jumps make the mission
 * expire, and a little running time afterwards lets the screen notice. The mission record, the
 * dog's status and the actions panel must agree at each stage, and isBusy must be cleared again
 * once the reveal has closed.
 */
namespace Barkwright.Tests.MainScreen;

public class MissionFlowTests
{
    [Fact]
    public void A_mission_goes_from_send_off_to_collected_and_the_reveal_pays_once()
    {
        using var g = new ScreenHarness();
        var dog = g.FirstDog;
        var coinsBefore = g.Data.currency.ReturnCoins();

        g.SendFirstDog();
        Assert.Equal(VuvavStatus.Status.OnMission, dog.myStatus);
        Assert.Single(g.Ui.myActiveActions);
        var panel = g.Ui.actionsPanels[0];
        Assert.True(panel.gameObject.activeSelf);
        // A level-0 mission lasts a minute, counted from the tap on send (the send-off banner already runs on it).
        Assert.Equal("00m 59s ", panel.timeText.text);
        Assert.False(g.Ui.isBusy);

        // The mission ends while the screen shows: within a second its panel shows the finished face.
        g.Host.JumpClock(TimeSpan.FromSeconds(61));
        // Jumping the clock runs no frames, so the panel needs this second to refresh.
        g.Host.RunSeconds(1.1);
        Assert.Equal(ActionType.MissionFinished, g.Ui.myActiveActions[0].actionType);
        Assert.True(panel.panelFinish.activeSelf);

        g.Tap(panel);
        g.Host.RunSeconds(UIManager.RevealFade + 0.1);
        var reveal = g.Ui.treasureAnim;
        Assert.True(reveal.gameObject.activeSelf);
        Assert.True(g.Ui.isBusy);
        Assert.False(g.Ui.myCamera.enabled);
        // The reward is read from the open reveal, so the wallet is later compared with the amount
        // it holds.
        var reward = reveal.numCoins;

        g.Host.RunSeconds(2);
        g.Tap(reveal.view.continueButton);
        // The first tap has already removed the mission and paid, so this one must leave the
        // balance at exactly one reward.
        g.Tap(reveal.view.continueButton); // a second tap must not pay again
        Assert.Empty(g.Missions.missionsActive);
        Assert.Equal(VuvavStatus.Status.Bored, dog.myStatus);
        Assert.True(dog.power > 0);
        Assert.Equal(coinsBefore + reward, g.Data.currency.ReturnCoins());
        Assert.False(reveal.gameObject.activeSelf);
        Assert.True(g.Ui.myCamera.enabled);

        g.Host.RunSeconds(0.5);
        Assert.False(g.Ui.isBusy);
        Assert.Empty(g.Ui.myActiveActions);
        Assert.False(panel.gameObject.activeSelf);
    }

    [Fact]
    public void Finishing_a_mission_from_another_room_loads_the_barracks_and_reveals_it_there()
    {
        using var g = new ScreenHarness();
        g.SendFirstDog();
        g.Host.JumpClock(TimeSpan.FromSeconds(61));
        g.Host.RunSeconds(1.1);

        g.Ui.GoControlRoom(null);
        g.Host.RunSeconds(Loading.CoverLength + 0.2);
        Assert.Equal(UIManager.sceneControl, SceneManager.GetActiveScene().name);
        g.Host.RunSeconds(1.2);

        var id = g.Ui.myActiveActions[0].actionIndex;
        // The id is passed by ref and so needs a local variable.
        g.Ui.FinishMission(ref id);
        // The reveal can't open in this room, so the request is kept in the session's selection
        // across the scene load. The barracks clears it on collecting, which stops the mission
        // from being collected twice.
        Assert.True(g.Data.shibasManager != null && GameSession.Current.selection.finishMission);
        g.Host.RunSeconds(Loading.CoverLength + 0.2);
        Assert.Equal(UIManager.sceneBarracks, SceneManager.GetActiveScene().name);
        Assert.False(g.Ui.treasureAnim.gameObject.activeSelf);

        // The barracks' start-up collects it about a second after it starts.
        g.Host.RunSeconds(UIManager.StartDelay + UIManager.RevealFade + 0.2);
        Assert.True(g.Ui.treasureAnim.gameObject.activeSelf);
        Assert.False(GameSession.Current.selection.finishMission);
    }

    [Fact]
    public void A_dog_on_a_mission_without_a_record_is_sent_back_to_the_room()
    {
        using var g = new ScreenHarness();
        // Only the status is changed and no mission is added, so UpdateActions finds a dog without
        // a record and has to reset it.
        g.FirstDog.myStatus = VuvavStatus.Status.OnMission;
        g.Ui.UpdateActions();
        Assert.Equal(VuvavStatus.Status.Bored, g.FirstDog.myStatus);
        Assert.Empty(g.Ui.myActiveActions);
        Assert.All(g.Ui.actionsPanels, p => Assert.False(p.gameObject.activeSelf));
    }

    [Fact]
    public void A_booster_the_wallet_cannot_pay_does_not_finish_the_mission()
    {
        using var g = new ScreenHarness();
        g.SendFirstDog();
        // Emptying the wallet puts the price of 15 out of reach, so the mission must stay active.
        g.Data.currency.RemoveCoins(g.Data.currency.ReturnCoins());
        var id = g.Ui.myActiveActions[0].actionIndex;
        g.Ui.ChargeBooster(15, ref id, false, g.Ui.actionsPanels[0]);
        Assert.Single(g.Missions.missionsActive);
        Assert.False(g.Ui.treasureAnim.gameObject.activeSelf);
    }
}
