namespace Barkwright.Tests.Robustness;

/// <summary>
/// The device clock moved by the player, while a mission runs and while the game is closed, as far as the
/// calendar goes: nothing throws, times stay readable, and once the clock is right again the mission ends and
/// pays once.
/// </summary>
public class ClockJumpTests : IDisposable
{
    readonly string _dir = Player.NewDir();

    public void Dispose() => Player.DeleteDir(_dir);

    public static TheoryData<string> Clocks => new() { "back a day", "forward a year", "year 1", "year 9999" };

    static DateTime Odd(string clock) => clock switch
    {
        "back a day" => Player.Noon.AddDays(-1),
        "forward a year" => Player.Noon.AddYears(1),
        "year 1" => new DateTime(1, 1, 1, 0, 5, 0, DateTimeKind.Local),
        _ => new DateTime(9999, 12, 31, 20, 0, 0, DateTimeKind.Local),
    };

    static readonly DateTime MissionOver = Player.Noon.AddMinutes(3);

    void Collect(Player p, int coinsBefore)
    {
        Assert.True(p.Host.RunUntil(() => p.Ui.actionsPanels[0].panelFinish.activeSelf, 3), "the mission did not end: " + p.Describe());
        p.OpenReveal();
        var pay = p.Ui.treasureAnim.numCoins;
        p.Continue(times: 2);
        p.Host.RunSeconds(1.5);
        p.CloseTreasureCase();
        Assert.Empty(p.Missions.missionsActive);
        Assert.Equal(coinsBefore + pay, p.Coins);
        Assert.Equal(VuvavStatus.Status.Bored, p.Dogs[0].myStatus);
        p.AssertPlayable();
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void The_clock_jumping_while_a_mission_runs_and_coming_back(string clock)
    {
        using var p = new Player(_dir);
        p.Send(p.Dogs[0]);
        var coins = p.Coins;

        p.Host.Clock.Set(Odd(clock));
        p.Host.RunSeconds(2.5);
        p.AssertNothingThrew();
        var ended = p.Ui.actionsPanels[0].panelFinish.activeSelf;
        // Back in time the mission waits longer; forward it ends early.
        Assert.Equal(Odd(clock) > MissionOver, ended);
        if (!ended) Assert.Matches(@"^\d\d\D+ \d\d\D+ $", p.Ui.actionsPanels[0].timeText.text);

        p.Host.Clock.Set(MissionOver);
        Collect(p, coins);
    }

    [Theory]
    [MemberData(nameof(Clocks))]
    public void The_clock_jumping_while_the_game_is_closed(string clock)
    {
        int coins;
        using (var p = new Player(_dir))
        {
            p.Send(p.Dogs[0]);
            coins = p.Coins;
            p.Close();
        }
        using (var odd = new Player(_dir, Odd(clock)))
        {
            odd.AssertPlayable();
            Assert.Single(odd.Missions.missionsActive);
            odd.Close();
        }
        using var back = new Player(_dir, MissionOver);
        Assert.Single(back.Missions.missionsActive);
        Collect(back, coins);
    }

    [Fact]
    public void A_mission_sent_at_the_end_of_the_calendar_survives_the_clock_coming_back()
    {
        int coins;
        using (var p = new Player(_dir, Odd("year 9999")))
        {
            p.Send(p.Dogs[0]);
            coins = p.Coins;
            p.Close();
        }
        using var back = new Player(_dir);
        back.AssertPlayable();
        Assert.Single(back.Missions.missionsActive);
        Assert.False(back.Ui.actionsPanels[0].panelFinish.activeSelf, "a clock set back makes the mission wait, it never ends it");
        // The booster is the way out of a mission the clock put far away.
        back.Data.currency.AddCoins(1000);
        coins += 1000;
        var id = back.Ui.myActiveActions[0].actionIndex;
        back.Ui.ChargeBooster(15, ref id, false, back.Ui.actionsPanels[0]);
        back.Host.RunSeconds(PopUp.ShowLength + 0.1);
        back.Ui.popBoostCoins.TapYes();
        coins -= 15;
        back.Host.RunSeconds(Shibazord.ArriveTime + Shibazord.GrabTime + UIManager.RevealFade + 0.1); // the robot collects the mission once it has the dog
        var pay = back.Ui.treasureAnim.numCoins;
        back.Continue();
        back.Host.RunSeconds(1.5);
        back.CloseTreasureCase();
        Assert.Empty(back.Missions.missionsActive);
        Assert.Equal(coins + pay, back.Coins);
    }
}
