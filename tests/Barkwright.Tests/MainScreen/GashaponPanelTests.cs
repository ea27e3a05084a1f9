/*
 * Tests the daily prize machine: claiming, paying, the countdown to the next prize and the day
 * markers of the four-day cycle. Open prepares the machine's data, shows the panel and returns the
 * harness; the tests then tap, run frames or jump the clock. A claim marks the day as used, pays
 * after PrizeDelay or when the panel closes, and the panel then counts down to midnight.
 */
namespace Barkwright.Tests.MainScreen;

public class GashaponPanelTests
{
    /// <summary>
    /// Midnight is 14 hours away from this start, so the countdown reads "13h 59m" once a little
    /// time has passed.
    /// </summary>
    static readonly DateTime TenInTheMorning = new(2024, 6, 1, 10, 0, 0, DateTimeKind.Local);

    // Normal claims pay 10 coins and 2 diamonds, golden ones 100 and 5, so the paid kind is plain to see.
    static ScreenHarness Open(int uses)
    {
        var g = new ScreenHarness(startTime: TenInTheMorning);
        var machine = g.Data.gashapon;
        // The lines of one kind are paid together: a normal claim gives 10 + 0 coins and 0 + 2
        // diamonds. The data is set before the panel opens, so its first display already uses it.
        machine.rewards = new[]
        {
            Line(GashaponRewardData.GashaponReward.Normal, 10, 0), Line(GashaponRewardData.GashaponReward.Normal, 0, 2),
            Line(GashaponRewardData.GashaponReward.Golden, 100, 0), Line(GashaponRewardData.GashaponReward.Golden, 0, 5),
        };
        machine.gashaponUses = uses;
        machine.gashaponStatus = true;
        g.Ui.ToggleGashapon(true);
        g.Host.RunSeconds(0.3);
        return g;
    }

    /// <summary>
    /// Both components of each vector are equal, which leaves no spread in the amount and lets the
    /// tests expect exact figures.
    /// </summary>
    static GashaponRewardData Line(GashaponRewardData.GashaponReward kind, int coins, int diamonds) =>
        new() { rewardType = kind, gold = new Vector2(coins, coins), diamond = new Vector2(diamonds, diamonds) };

    /// <summary>
    /// Turns each shown sprite back into its marker number. An unknown sprite gives -1, which
    /// spoils the string and fails the comparison.
    /// </summary>
    static string Days(GashaponUI pop) =>
        string.Concat(pop.rewards.Select(r => Array.FindIndex(Barkwright.Art.GashaponArt.DayMarkerKeys, k => Barkwright.Art.ArtSprites.Get(k) == r.sprite)));

    [Theory]
    [InlineData(0, "3112", 10, 2, "0112")]
    [InlineData(3, "0004", 100, 5, "0000")] // the fourth claim of a cycle is the golden one
    public void Claiming_pays_the_prize_counted_up_then_tells_when_the_next_one_comes(int uses, string before, int coins, int diamonds, string after)
    {
        using var g = Open(uses);
        var ui = g.Ui;
        var pop = ui.gashaponPop;
        var wallet = (coins: ui.currency.ReturnCoins(), gems: ui.currency.ReturnPremiumCoins());
        Assert.Equal("Next prize in: Now!", pop.nextPrizeText.text);
        Assert.Equal(before, Days(pop));

        g.Tap(pop.claimButton);
        Assert.False(pop.claimButton.gameObject.activeSelf);
        // The wait stops 0.2 seconds short of the payment, and the 0.3 that follow carry it 0.1
        // past.
        g.Host.RunSeconds(GashaponUI.PrizeDelay - 0.2);
        Assert.Equal(wallet.coins, ui.currency.ReturnCoins()); // paid when the capsule is out
        g.Host.RunSeconds(0.3);
        Assert.Equal(wallet.coins + coins, ui.currency.ReturnCoins());
        Assert.Equal(wallet.gems + diamonds, ui.currency.ReturnPremiumCoins());
        // The wallet already holds the whole prize while the number on screen is still catching
        // up.
        Assert.True(UIManager.ShownNumber(ui.coinsText) < wallet.coins + coins); // still counting up
        Assert.Equal(coins.ToString(), pop.coinsText.text);
        Assert.Equal(diamonds.ToString(), pop.diamondsText.text);
        Assert.Equal("Next prize in: 13h 59m ", pop.nextPrizeText.text);
        Assert.Equal(after, Days(pop));

        g.Host.RunSeconds(coins * UIManager.CoinStep * 2 + 0.5); // a step waits whole frames
        Assert.Equal(wallet.coins + coins, UIManager.ShownNumber(ui.coinsText));
        // The claim button is hidden by now, so the handler is called directly to show that it
        // refuses a second claim itself.
        pop.ClickGashapon(); // no second prize today
        g.Host.RunSeconds(GashaponUI.PrizeDelay + 0.2);
        Assert.Equal(wallet.coins + coins, ui.currency.ReturnCoins());
    }

    [Fact]
    public void A_prize_drawn_is_paid_even_when_the_panel_closes_before_the_capsule_drops()
    {
        using var g = Open(0);
        var ui = g.Ui;
        var coins = ui.currency.ReturnCoins();
        g.Tap(ui.gashaponPop.claimButton);
        g.Host.RunSeconds(0.3);
        ui.ToggleGashapon(false);
        // Closing has to settle the pending prize within these two frames, well before PrizeDelay
        // would have passed.
        g.Host.RunFrames(2);
        Assert.Equal(coins + 10, ui.currency.ReturnCoins());
        Assert.False(g.Data.gashapon.gashaponStatus);
    }

    [Fact]
    public void An_open_panel_counts_the_wait_down_and_offers_the_next_prize_when_it_comes()
    {
        using var g = Open(0);
        var pop = g.Ui.gashaponPop;
        g.Tap(pop.claimButton);
        g.Host.RunSeconds(GashaponUI.PrizeDelay + 0.2);
        Assert.Equal("Next prize in: 13h 59m ", pop.nextPrizeText.text);

        g.Host.JumpClock(TimeSpan.FromHours(3));
        g.Host.RunSeconds(1.1);
        Assert.Equal("Next prize in: 10h 59m ", pop.nextPrizeText.text);
        Assert.False(pop.claimButton.gameObject.activeSelf);

        // Together with the earlier 3 hours this makes 14, which takes the clock from ten in the
        // morning past midnight.
        g.Host.JumpClock(TimeSpan.FromHours(11));
        g.Host.RunSeconds(1.1);
        Assert.Equal("Next prize in: Now!", pop.nextPrizeText.text);
        Assert.True(pop.claimButton.gameObject.activeSelf);
        Assert.False(pop.prizeBox.activeSelf);
    }

    // The day markers through a cycle: 0 claimed, 1 coming, 2 coming golden, 3 today, 4 today golden.
    [Theory]
    [InlineData(1, false, "0112", false)]
    [InlineData(1, true, "0312", false)]
    [InlineData(4, false, "0000", false)] // the golden day has just been claimed
    [InlineData(4, true, "3112", false)] // a new cycle
    [InlineData(7, true, "0004", true)]
    [InlineData(-7, true, "0312", false)] // a damaged save's negative count still lands inside the cycle
    public void Day_markers_follow_the_cycle(int uses, bool available, string days, bool golden)
    {
        // The count wraps at 4: 7 leaves 3 claimed days, so today is golden, and -7 leaves -3 in
        // C#, which wraps to 1. A count of 4 wraps to 0, and availability decides between a
        // finished cycle, "0000", and a new one, "3112".
        var (marks, isGolden) = GashaponUI.DayMarkers(4, uses, 4, available);
        Assert.Equal(days, string.Concat(marks));
        Assert.Equal(golden, isGolden);
    }
}
