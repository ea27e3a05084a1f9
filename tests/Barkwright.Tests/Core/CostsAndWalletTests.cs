/*
 * Pins how the cost table answers price, mission length and power questions, and how the wallet
 * handles spending. The cost tests go through Tables, which sets the tutorial flag and mission
 * count on a new GameData before handing over its cost table, because both values change the
 * answers. Expected values are mostly read back from the same table, so retuning a number does not
 * break them.
 */
namespace Barkwright.Tests.Core;

public class CostsAndWalletTests
{
    static ActionCostData Tables(bool tutorial, int missionsTaken = 0)
    {
        Debug.ConsoleEnabled = false;
        var data = new GameData();
        data.generalData.tutoActive = tutorial;
        data.generalData.missionsTaken = missionsTaken;
        return data.actionCostData;
    }

    [Fact]
    public void Recruit_price_past_the_end_of_the_table_is_the_last_price()
    {
        var t = Tables(false);
        int last = t.vuvavCosts[^1];
        Assert.Equal(t.vuvavCosts[0], t.GetVuvavCost(0));
        Assert.Equal(last, t.GetVuvavCost(t.vuvavCosts.Length - 1));
        // The index equal to Length is the first one past the end. It and the far larger 500 both
        // fall back to the last price instead of throwing.
        Assert.Equal(last, t.GetVuvavCost(t.vuvavCosts.Length));
        Assert.Equal(last, t.GetVuvavCost(500));
    }

    [Theory]
    [InlineData(ChestsDatas.RewardChestType.Bronze)]
    [InlineData(ChestsDatas.RewardChestType.Platinum)]
    [InlineData(ChestsDatas.RewardChestType.None)]
    public void Tutorial_power_is_a_third_of_the_first_threshold_whatever_the_chest(ChestsDatas.RewardChestType chest)
    {
        var t = Tables(true);
        t.maxPowerToLevel = new[] { 10, 20, 30, 40 };
        // Only the first threshold counts: 10 / 3 in whole numbers is 3. The chest type None gives
        // it too, so no chest row is needed here.
        Assert.Equal(3, t.GetMissionPowerRewarded(chest));
    }

    [Fact]
    public void Mission_power_after_the_tutorial_reads_the_first_matching_row()
    {
        var t = Tables(false);
        t.missionValues = new[]
        {
            new ActionCostData.MissionValues(ChestsDatas.RewardChestType.Silver, 4),
            new ActionCostData.MissionValues(ChestsDatas.RewardChestType.Silver, 9),
        };
        // Two rows share the tier and the earlier one wins, so row order matters.
        Assert.Equal(4, t.GetMissionPowerRewarded(ChestsDatas.RewardChestType.Silver));
        using var log = Debug.Capture();
        // A tier without a row answers -1 and logs one error, which callers have to expect.
        Assert.Equal(-1, t.GetMissionPowerRewarded(ChestsDatas.RewardChestType.Golden));
        Assert.Single(log.Errors, "No mission power found, local tipters can give a clue");
    }

    [Theory]
    [InlineData(0, 0)] // asked before any dispatch: the first row, not a crash
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(9, 2)]
    public void Tutorial_mission_length_by_missions_sent(int missionsTaken, int row)
    {
        var t = Tables(true, missionsTaken);
        // The level argument stays at 3 while the row follows missions sent minus one, held
        // between 0 and 2: 0 and 1 give row 0, 9 gives row 2.
        Assert.Equal(t.actionCostsTutorial[row].timeCost, t.GetActionTimeCost(3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Test_switch_fixes_every_mission_length(bool tutorial)
    {
        var t = Tables(tutorial, 2);
        t.testValues = true;
        t.test_timeCost = 7;
        Assert.All(Enumerable.Range(0, 4), level => Assert.Equal(7, t.GetActionTimeCost(level)));
    }

    [Fact]
    public void After_the_tutorial_length_follows_the_level_and_prices_index_directly()
    {
        var t = Tables(false, 1);
        for (int level = 0; level < 4; level++)
        {
            Assert.Equal(t.actionCosts[level].timeCost, t.GetActionTimeCost(level));
            Assert.Equal(t.vuvavZordCost[level], t.GetVuvavZordCost(level));
        }
        // Coin prices come from the tutorial rows even with the tutorial off, indexed by the
        // number of running missions.
        for (int running = 0; running < 3; running++)
            Assert.Equal(t.actionCostsTutorial[running].coinCost, t.GetActionCoinCost(running));
    }

    [Fact]
    public void Wallet_never_goes_below_zero_and_equal_balance_is_enough()
    {
        var w = new Currency();
        w.AddCoins(30);
        Assert.True(w.hasCoinsToSpend(30));
        Assert.False(w.hasCoinsToSpend(31));
        // Removing 50 from 30 empties the wallet rather than leaving -20.
        w.RemoveCoins(50);
        Assert.Equal(0, w.ReturnCoins());

        w.AddPremiumCoins(5);
        Assert.True(w.HasPremiumCoinsToSpend(5));
        w.RemovePremiumCoins(2);
        Assert.Equal(3, w.ReturnPremiumCoins());
        w.RemovePremiumCoins(9);
        Assert.Equal(0, w.ReturnPremiumCoins());
    }
}
