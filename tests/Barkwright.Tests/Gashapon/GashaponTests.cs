/*
 * Tests the capsule machine against a fake clock and a small prize table with easily told payouts.
 * Clock starts a fresh runtime and installs the fake time, so it has to run before a test claims a
 * prize or checks the timer. Machine supplies two normal and two golden lines, the number one
 * claim of either kind pays out. Claims go through GetReward, while CheckTimer is what opens the
 * machine again once the clock is moved.
 */
namespace Barkwright.Tests.Capsules;

/// <summary>The capsule machine's state: the daily reset, the golden cycle and the prize lines.</summary>
public class GashaponTests
{
    static FakeClock Clock(DateTime at)
    {
        Debug.ConsoleEnabled = false;
        GameRuntime.CreateFresh();
        var clock = new FakeClock(at);
        // The full name is needed because the simple name Clock means this method inside the
        // class.
        Barkwright.Engine.Clock.Current = clock;
        return clock;
    }

    /// <summary>Normal lines pay 1 coin each, golden lines 100 coins and 1 diamond each, so a claim shows its kind.</summary>
    static Barkwright.Gashapon Machine() => new()
    {
        rewards = new[]
        {
            new GashaponRewardData { rewardType = GashaponRewardData.GashaponReward.Normal, gold = new Vector2(1, 1) },
            new GashaponRewardData { rewardType = GashaponRewardData.GashaponReward.Golden, gold = new Vector2(100, 100), diamond = new Vector2(1, 1) },
            new GashaponRewardData { rewardType = GashaponRewardData.GashaponReward.Normal, gold = new Vector2(1, 1) },
            new GashaponRewardData { rewardType = GashaponRewardData.GashaponReward.Golden, gold = new Vector2(100, 100), diamond = new Vector2(1, 1) },
        },
    };

    /// <summary>
    /// The wait ends at a fixed time of day, not a fixed span after the claim: a claim at 10:00:00
    /// waits 13:59:59, one at 23:59:58 a single second.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(23, 59, 58)]
    [InlineData(0, 0, 1)]
    public void A_claim_makes_the_next_prize_wait_until_23_59_59_of_that_day(int h, int m, int s)
    {
        var claimAt = new DateTime(2024, 6, 1, h, m, s, DateTimeKind.Local);
        var clock = Clock(claimAt);
        var g = Machine();
        g.OnEnable();
        Assert.True(g.gashaponStatus);
        g.GetReward();

        // This value has no Local kind, but DateTime equality compares only the ticks, so it still
        // matches.
        var reset = new DateTime(2024, 6, 1, 23, 59, 59);
        Assert.Equal(reset, g.resetTime);
        Assert.Equal(claimAt, g.lastTimeUsed);
        Assert.Equal(reset - claimAt, g.GetTimeSpan());
        clock.Set(reset.AddSeconds(-1));
        g.CheckTimer();
        Assert.False(g.gashaponStatus);
        // The reset moment itself already counts as reached.
        clock.Set(reset);
        g.CheckTimer();
        Assert.True(g.gashaponStatus);
    }

    [Fact]
    public void The_reset_check_ignores_whole_days_left()
    {
        var clock = Clock(new DateTime(2024, 6, 1, 10, 0, 0));
        var g = Machine();
        g.gashaponStatus = false;
        // The hours, minutes and seconds of the time left decide. One day and two hours keeps the
        // machine closed, while exactly one day leaves zero in those parts and opens it.
        g.resetTime = clock.Now.AddDays(1).AddHours(2);
        g.CheckTimer();
        Assert.False(g.gashaponStatus);
        g.resetTime = clock.Now.AddDays(1);
        g.CheckTimer();
        Assert.True(g.gashaponStatus);
    }

    [Fact]
    public void Every_fourth_claim_is_golden_and_pays_the_golden_lines()
    {
        Clock(new DateTime(2024, 6, 1, 10, 0, 0));
        // Comes after Clock, which starts a new runtime, and before the first claim, so that the
        // manager exists when the events are sent.
        GameBootstrapAnalytics();
        var g = Machine();
        var coins = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            // The clock stands still through all eight claims and each one pays, so GetReward
            // itself does not enforce the daily wait.
            var lines = g.GetReward();
            Assert.Equal(2, lines.Length);
            coins.Add(lines.Sum(l => l.coins));
        }
        // A claim pays two lines of its kind: 2 × 1 coin, or 2 × 100 on claims 4 and 8.
        Assert.Equal(new[] { 2, 2, 2, 200, 2, 2, 2, 200 }, coins);
        Assert.Equal(8, g.gashaponUses);
        // The event carries the count after the claim, so it starts at 1.
        Assert.Equal(Enumerable.Range(1, 8), AnalyticsManager.Instance.sentEvents.Where(e => e.name == "Gashapon").Select(e => (int)e.values["use"]));
    }

    static void GameBootstrapAnalytics() => new GameObject("analytics").AddComponent<AnalyticsManager>();

    /// <summary>
    /// The count is of claims already made. After 6, the next are claims 7 to 10, and only number 8
    /// is golden, giving NGNN.
    /// </summary>
    [Theory]
    [InlineData(0, "NNNG")]
    [InlineData(3, "GNNN")]
    [InlineData(6, "NGNN")]
    public void The_next_four_claims_are_named_from_the_next_one_on(int uses, string kinds)
    {
        var g = Machine();
        g.gashaponUses = uses;
        Assert.Equal(kinds, string.Concat(g.Get4Gashapons().Select(k => k == GashaponRewardData.GashaponReward.Golden ? 'G' : 'N')));
        Assert.Equal(4, g.getFrequency());
    }

    [Fact]
    public void A_table_short_of_lines_pays_empty_lines_instead_of_failing()
    {
        Clock(new DateTime(2024, 6, 1, 10, 0, 0));
        var g = Machine();
        // Only one normal line is left for a claim that needs two; the second comes back with zero
        // coins and one error is logged.
        g.rewards = g.rewards.Take(1).ToArray();
        using var log = Debug.Capture();
        var lines = g.GetReward();
        Assert.Equal(new[] { 1, 0 }, lines.Select(l => l.coins));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void The_shipped_table_has_two_lines_of_each_kind()
    {
        // A claim draws two lines of one kind, so fewer here would make it pay an empty line.
        var g = GashaponTables.CreateGashapon();
        Assert.Equal(2, g.rewards.Count(r => r.rewardType == GashaponRewardData.GashaponReward.Normal));
        Assert.Equal(2, g.rewards.Count(r => r.rewardType == GashaponRewardData.GashaponReward.Golden));
    }
}
