namespace Barkwright.Tests.Robustness;

/// <summary>The day's capsule against a clock moved back and forth, in one run and across restarts.</summary>
public class CapsuleClockTests : IDisposable
{
    readonly string _dir = Player.NewDir();

    public void Dispose() => Player.DeleteDir(_dir);

    static bool Ready(Player p)
    {
        p.Host.RunSeconds(1.1);
        p.Data.gashapon.CheckTimer();
        return p.Data.gashapon.gashaponStatus;
    }

    [Fact]
    public void One_claim_a_day_however_the_clock_is_moved_back_and_forth()
    {
        using (var p = new Player(_dir))
        {
            Assert.True(Ready(p));
            p.Data.gashapon.GetReward();
            foreach (var move in new[] { -1.0, -30.0, 0.0, -365.0, 0.4 })
            {
                p.Host.Clock.Set(Player.Noon.AddDays(move));
                Assert.False(Ready(p), "claimable again after moving the clock to " + move + " days");
            }
            p.Close();
        }
        foreach (var start in new[] { Player.Noon.AddDays(-1), Player.Noon.AddHours(11) })
        {
            using var again = new Player(_dir, start);
            Assert.False(again.CapsuleShows);
            Assert.False(Ready(again), "claimable after a restart at " + start);
            again.Close();
        }
        using var tomorrow = new Player(_dir, Player.Noon.Date.AddDays(1).AddSeconds(1));
        Assert.True(tomorrow.Data.gashapon.gashaponStatus);
        Assert.Equal(1, tomorrow.Data.gashapon.gashaponUses);
    }

    [Fact]
    public void Known_limit_the_check_ignores_whole_days_so_a_clock_set_exactly_days_before_the_reset_is_claimable()
    {
        // The machine compares hours, minutes and seconds only (its rule, not a fault here): a clock set back to
        // 23:59:59 of an earlier day opens it again. The device clock is trusted on purpose; nothing guards this.
        using var p = new Player(_dir);
        p.Data.gashapon.GetReward();
        p.Host.Clock.Set(Player.Noon.Date.AddDays(-3).AddHours(23).AddMinutes(59).AddSeconds(59));
        p.Data.gashapon.CheckTimer();
        Assert.True(p.Data.gashapon.gashaponStatus);
    }
}
