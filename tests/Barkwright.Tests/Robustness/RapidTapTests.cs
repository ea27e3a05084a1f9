/*
 * Plays a two-dog game through `Player`, repeats one input without waiting for its animation, then
 * lets the host clock run on and compares the result with values noted beforehand. Coins are noted
 * before the first tap and the reward is read from the treasure screen, so the expected sums
 * follow what the game offered. `EndAll` brings missions to their finished panels where a test has
 * to start from one.
 */
namespace Barkwright.Tests.Robustness;

/// <summary>
/// Impatient players: double and triple taps on every button that pays or takes, the back key held down,
/// and leaving a room in the middle of an animation. Nothing is paid or taken twice and nothing stays busy.
/// </summary>
public class RapidTapTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the cases don't share this folder.
    /// </summary>
    readonly string _dir = Player.NewDir();

    public void Dispose() => Player.DeleteDir(_dir);

    /// <summary>
    /// Jumps the clock by an hour, then waits until the visible finished panels match the active
    /// missions in number. Call it before tapping a panel, which otherwise may not be ready to
    /// collect.
    /// </summary>
    void EndAll(Player p)
    {
        p.Host.JumpClock(TimeSpan.FromHours(1));
        Assert.True(p.Host.RunUntil(() => p.Ui.actionsPanels.Count(x => x.gameObject.activeSelf && x.panelFinish.activeSelf) == p.Missions.missionsActive.Count, 3));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_finished_panel_and_continue_tapped_again_and_again_pay_once(int taps)
    {
        using var p = Player.TwoDogs(_dir);
        EndAll(p);
        var coins = p.Coins;
        p.Tap(p.Ui.actionsPanels[0], taps);
        p.Host.RunSeconds(UIManager.RevealFade + 0.1);
        var pay = p.Ui.treasureAnim.numCoins;
        p.Continue(taps);
        p.Host.RunSeconds(1.5);
        p.CloseTreasureCase();
        Assert.Empty(p.Missions.missionsActive);
        // A second payment would show here as coins + 2 * pay.
        Assert.Equal(coins + pay, p.Coins);
        Assert.Equal(1, p.Data.generalData.missionsFinished);
        p.AssertPlayable();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void Booster_yes_tapped_again_and_again_charges_once_and_finishes_once(int taps)
    {
        using var p = Player.TwoDogs(_dir);
        var coins = p.Coins;
        var id = p.Ui.myActiveActions[0].actionIndex;
        p.Ui.ChargeBooster(15, ref id, false, p.Ui.actionsPanels[0]);
        p.Host.RunSeconds(PopUp.ShowLength + 0.1);
        var yes = p.Ui.popBoostCoins.transform.Find("Panel/Yes") ?? p.Ui.popBoostCoins.GetComponentsInChildren<Button>().First(b => b.name == "Yes").transform;
        p.Tap(yes, taps);
        p.Host.RunSeconds(Shibazord.ArriveTime + Shibazord.GrabTime + UIManager.RevealFade + 0.1); // the robot collects the mission once it has the dog
        // Checked before the reward arrives: a second charge would leave coins - 30.
        Assert.Equal(coins - 15, p.Coins);
        var pay = p.Ui.treasureAnim.numCoins;
        p.Continue();
        p.Host.RunSeconds(1.5);
        p.CloseTreasureCase();
        Assert.Empty(p.Missions.missionsActive);
        Assert.Equal(coins - 15 + pay, p.Coins);
        p.AssertPlayable();
    }

    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    public void Back_key_spam_settles_with_the_menu_either_open_and_busy_or_closed_and_free(int presses)
    {
        using var p = Player.TwoDogs(_dir);
        for (var i = 0; i < presses; i++) p.Host.PressBack();
        p.Host.RunSeconds(0.6);
        Assert.Equal(p.Ui.menuGeneral.gameObject.activeSelf, p.Ui.isBusy);
        // An open menu is a valid outcome, so one more press closes it before the final check.
        if (p.Ui.menuGeneral.gameObject.activeSelf)
        {
            p.Host.PressBack();
            p.Host.RunSeconds(0.6);
        }
        p.AssertPlayable();
    }

}
