/*
 * Plays a mission's booster from the actions panel through to the treasure reveal, paid with coins
 * or earned with a video. The coin route runs from popBoostCoins through payment and the robot's
 * flight; the video route runs through popAd, whose break must finish. The harness advances
 * simulated time, and the waits add up the screen's own animation lengths plus a small margin, so
 * changing those lengths doesn't break the tests.
 */
namespace Barkwright.Tests.MainScreen;

public class BoosterFlowTests
{
    /// <summary>
    /// The booster is set directly on the active mission, so the result doesn't depend on the kind
    /// it started with. UpdateActions must follow, so that the panel shows the new kind.
    /// </summary>
    static ActionsPanels SendWithBooster(ScreenHarness g, Booster.BoosterType kind)
    {
        g.SendFirstDog();
        g.Missions.missionsActive[0].booster = kind;
        g.Ui.UpdateActions();
        g.Host.RunFrames(1);
        return g.Ui.actionsPanels[0];
    }

    /// <summary>
    /// Passing true includes inactive buttons; First throws if no button has that name.
    /// </summary>
    static Button ButtonIn(Component root, string name) =>
        root.GetComponentsInChildren<Button>(true).First(b => b.name == name);

    [Fact]
    public void The_coin_booster_is_confirmed_paid_and_the_robot_brings_the_dog_home_before_the_reveal()
    {
        using var g = new ScreenHarness();
        var panel = SendWithBooster(g, Booster.BoosterType.Gold);
        Assert.True(panel.coinsBooster.activeSelf);
        Assert.False(panel.videoBooster.activeSelf);
        var coins = g.Data.currency.ReturnCoins();

        g.Tap(panel.boosterButton);
        var pop = g.Ui.popBoostCoins;
        Assert.True(pop.gameObject.activeSelf);
        Assert.Equal(panel.boosterCost.ToString(), pop.costText.text);
        Assert.True(pop.costBox.activeSelf);
        Assert.False(pop.freeBox.activeSelf);

        g.Host.RunSeconds(PopUp.ShowLength + 0.1);
        g.Tap(ButtonIn(pop, "Yes"));
        // The price is taken as soon as Yes is tapped, while the mission stays active until the
        // reveal is closed.
        Assert.Equal(coins - panel.boosterCost, g.Data.currency.ReturnCoins());
        var robot = panel.myVuvavZord;
        Assert.True(robot.gameObject.activeSelf);
        Assert.False(panel.boosterObject.activeSelf);

        // The confirmation has closed, but the screen stays taken while the robot flies in.
        g.Host.RunSeconds(PopUp.HideLength + 0.1);
        Assert.False(pop.gameObject.activeSelf);
        Assert.True(g.Ui.isBusy);
        Assert.Single(g.Missions.missionsActive);
        Assert.False(g.Ui.treasureAnim.gameObject.activeSelf);

        g.Host.RunSeconds(Shibazord.ArriveTime + Shibazord.GrabTime * 2 + Shibazord.LeaveTime + 0.1);
        Assert.False(robot.gameObject.activeSelf);
        Assert.True(panel.dogHead.gameObject.activeSelf);
        Assert.True(g.Ui.treasureAnim.gameObject.activeSelf);

        g.Host.RunSeconds(2);
        g.Tap(g.Ui.treasureAnim.view.continueButton);
        Assert.Empty(g.Missions.missionsActive);
        Assert.Equal(VuvavStatus.Status.Bored, g.FirstDog.myStatus);
    }

    [Fact]
    public void A_robot_sent_for_a_mission_that_has_gone_meanwhile_frees_the_screen()
    {
        using var g = new ScreenHarness();
        var panel = SendWithBooster(g, Booster.BoosterType.Gold);
        // Starting the robot directly skips the confirmation and the payment, leaving just the
        // flight to test.
        panel.StartShibazord();
        // The mission disappears in mid-flight, so on landing there is nothing to collect: the
        // screen must be released and no reveal opened.
        g.Missions.missionsActive.Clear();
        g.Host.RunSeconds(Shibazord.ArriveTime + Shibazord.GrabTime * 2 + Shibazord.LeaveTime + 0.1);
        Assert.False(panel.myVuvavZord.gameObject.activeSelf);
        Assert.False(g.Ui.isBusy);
        Assert.False(g.Ui.treasureAnim.gameObject.activeSelf);
    }

    [Fact]
    public void A_video_mission_offers_the_video_whose_break_plays_to_its_end_and_collects_the_mission_for_free()
    {
        using var g = new ScreenHarness();
        var panel = SendWithBooster(g, Booster.BoosterType.Video);
        Assert.True(panel.videoBooster.activeSelf);
        Assert.False(panel.coinsBooster.activeSelf);
        var coins = g.Data.currency.ReturnCoins();

        g.Tap(panel.boosterButton);
        var ad = g.Ui.popAd;
        Assert.True(ad.gameObject.activeSelf);
        Assert.False(g.Ui.popBoostCoins.gameObject.activeSelf);
        Assert.Equal(Barkwright.Art.ArtSprites.Get(Barkwright.Art.DogArt.HeadKey(g.FirstDog.myClass, g.FirstDog.fakeLevel)),
            ad.dogHead.sprite);

        g.Host.RunSeconds(PopUp.ShowLength + 0.1);
        g.Tap(ad.watchButton);
        Assert.False(ad.closeButton.activeSelf);
        g.Host.PressBack();
        // This wait is longer than the hide animation, so a back key that had closed the pop-up
        // would have made it inactive by now.
        g.Host.RunSeconds(PopUp.HideLength + 0.1);
        Assert.True(ad.gameObject.activeSelf); // neither the back key nor a tap ends the break

        g.Host.RunSeconds(PopUpAd.BreakSeconds + PopUp.HideLength + UIManager.RevealFade + 0.2);
        Assert.False(ad.gameObject.activeSelf);
        Assert.True(g.Ui.treasureAnim.gameObject.activeSelf);
        // The balance is unchanged because the video costs nothing and the reveal pays its reward
        // only when continue is tapped.
        Assert.Equal(coins, g.Data.currency.ReturnCoins());
    }
}
