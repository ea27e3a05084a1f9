/*
 * Checks what chests pay and how often. Two counters in GeneralData persist between chests: the
 * treasure counter climbs until a treasure is forced, and the trophy counter falls until a trophy
 * is forced. GetReward picks the tier, updates the counters and returns two lines, the first with
 * the prize and the second with coins only. During the tutorial the mission count picks the chest
 * instead and the counters rest. Most tests use a small one-tier fixture; those for the tutorial
 * and the tier odds use the tables of a new GameData.
 */
namespace Barkwright.Tests.Core;

public class ChestTests
{
    /// <summary>
    /// Both ends of each range are equal, so a rolled line pays exactly 3 coins and 1 diamond and
    /// can be compared without tolerance.
    /// </summary>
    static RewardData Row(bool collectible = false, bool trophy = false, bool tennis = false) => new()
    {
        gold = new Vector2(3, 3),
        diamond = new Vector2(1, 1),
        collectible = collectible,
        trophy = trophy,
        tennisCollectible = tennis,
    };

    /// <summary>A catalogue whose only tier has ten lines of the given kind.</summary>
    static ChestsDatas Fixture(Func<int, RewardData> row, GeneralData g = null)
    {
        Debug.ConsoleEnabled = false;
        var chest = new ChestData
        {
            chestType = ChestsDatas.RewardChestType.Silver,
            alwaysGold = new Vector2(20, 30),
            rewardsData = Enumerable.Range(0, 10).Select(row).ToArray(),
        };
        // The tutorial is switched off by default, because otherwise the mission count would
        // choose the reward and the counters would not move.
        return new ChestsDatas { datas = new[] { chest }, g_data = g ?? new GeneralData { tutoActive = false } };
    }

    [Fact]
    public void Long_run_of_dry_chests_never_goes_more_than_twenty_without_a_treasure()
    {
        Random.InitState(11);
        // No row holds a treasure or trophy, so each one seen in this test was forced by a
        // counter.
        var chests = Fixture(_ => Row());
        var g = chests.g_data;
        int dryStreak = 0, longest = 0, forcedTreasures = 0, forcedTrophies = 0;
        for (int i = 0; i < 3000; i++)
        {
            // Both counters are read before opening, since GetReward changes them.
            int treasureBefore = g.pittyChance_Collectible, trophyBefore = g.pittyChance_trophy;
            var first = chests.GetReward(ChestsDatas.RewardChestType.Silver)[0];
            if (first.collectible)
            {
                forcedTreasures++;
                dryStreak = 0;
                // A forced treasure resets its own counter to 0, while the trophy counter still
                // drops by 1.
                Assert.Equal((0, trophyBefore - 1), (g.pittyChance_Collectible, g.pittyChance_trophy));
            }
            else
            {
                longest = Math.Max(longest, ++dryStreak);
                // A chest that gives a trophy counts as dry for treasures and also adds 5.
                Assert.Equal(treasureBefore + 5, g.pittyChance_Collectible);
                if (first.trophy) forcedTrophies++;
                // The trophy counter starts over at 100 after a trophy and otherwise falls by 1
                // per chest.
                Assert.Equal(first.trophy ? 100 : trophyBefore - 1, g.pittyChance_trophy);
            }
        }
        // At 5 per dry chest the treasure counter reaches 100 after 20 chests, which makes the
        // next treasure certain.
        Assert.InRange(longest, 1, 20);
        // With at most 20 dry chests between treasures, 3000 chests hold at least 3000 / 21, about
        // 142, so the limit of 100 leaves room.
        Assert.True(forcedTreasures > 100 && forcedTrophies > 10, $"{forcedTreasures} treasures, {forcedTrophies} trophies");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_twenty_dry_chests_the_next_one_holds_a_forced_treasure(int seed)
    {
        Random.InitState(seed);
        var chests = Fixture(_ => Row());
        var g = chests.g_data;
        // This sets up the state after 20 dry chests directly. The trophy counter at 80 could also
        // force a trophy on a high draw, so the test shows that the treasure takes precedence.
        g.pittyChance_Collectible = 20 * chests.pittyChanceIncrease;
        g.pittyChance_trophy = 80;
        var lines = chests.GetReward(ChestsDatas.RewardChestType.Silver);
        Assert.True(lines[0].collectible);
        // A forced line replaces the rolled one completely and pays neither coins nor diamonds.
        Assert.Equal((0, 0, false, false), (lines[0].coins, lines[0].p_coins, lines[0].trophy, lines[0].tennisCollectible));
        Assert.Equal((0, 79), (g.pittyChance_Collectible, g.pittyChance_trophy));
    }

    [Fact]
    public void Trophy_counter_forces_a_trophy_once_it_reaches_the_draw_and_resets()
    {
        Random.InitState(5);
        var chests = Fixture(_ => Row());
        var g = chests.g_data;
        g.pittyChance_trophy = 1; // every draw of 1..100 is at or above it
        // With 0 no treasure can be forced, which would otherwise take the place of the trophy.
        g.pittyChance_Collectible = 0;
        var lines = chests.GetReward(ChestsDatas.RewardChestType.Silver);
        Assert.True(lines[0].trophy);
        Assert.Equal((0, 0, false), (lines[0].coins, lines[0].p_coins, lines[0].collectible));
        Assert.Equal(100, g.pittyChance_trophy);
        // The trophy chest held no treasure, so this counter rises from 0 to 5.
        Assert.Equal(5, g.pittyChance_Collectible);
    }

    [Fact]
    public void Rolled_lines_reset_the_counter_of_what_they_give()
    {
        Random.InitState(2);
        var treasures = Fixture(_ => Row(collectible: true));
        treasures.g_data.pittyChance_trophy = 101; // nothing can be forced
        treasures.g_data.pittyChance_Collectible = 0;
        var lines = treasures.GetReward(ChestsDatas.RewardChestType.Silver);
        Assert.True(lines[0].collectible);
        Assert.Equal((3, 1), (lines[0].coins, lines[0].p_coins)); // a rolled line pays its ranges
        // The rolled treasure puts its counter back to 0, and the trophy counter takes its usual
        // step from 101 to 100.
        Assert.Equal((0, 100), (treasures.g_data.pittyChance_Collectible, treasures.g_data.pittyChance_trophy));

        var trophies = Fixture(_ => Row(trophy: true));
        trophies.g_data.pittyChance_trophy = 101;
        trophies.g_data.pittyChance_Collectible = 0;
        trophies.GetReward(ChestsDatas.RewardChestType.Silver);
        // A rolled trophy does not stop the treasure counter, which goes from 0 to 5.
        Assert.Equal((5, 100), (trophies.g_data.pittyChance_Collectible, trophies.g_data.pittyChance_trophy));
    }

    [Fact]
    public void Fresh_game_after_tutorial_forces_only_on_a_draw_of_100()
    {
        int trophies = 0, chests = 0;
        for (int seed = 0; seed < 600; seed++)
        {
            Random.InitState(seed);
            // A new fixture per seed keeps the counters at their starting values of 0 and 100, so
            // each chest is the first of a fresh game.
            var c = Fixture(_ => Row());
            var first = c.GetReward(ChestsDatas.RewardChestType.Silver)[0];
            Assert.False(first.collectible);
            if (first.trophy) trophies++;
            chests++;
        }
        // 600 chests at 1 in 100 give about 6 trophies; the wide range allows for chance.
        Assert.InRange(trophies, 1, 20); // about 1 in 100
    }

    [Fact]
    public void Every_chest_pays_a_second_coins_only_line_from_the_tier_range()
    {
        Random.InitState(9);
        // Calls ChestData directly, passing the forced flags by hand, so the counters play no
        // part. One row holds a tennis ball to show that it does not leak into the second line.
        var chest = Fixture(i => Row(tennis: i == 3)).datas[0];
        foreach (var (c, t) in new[] { (false, false), (true, false), (false, true), (true, true) })
        {
            for (int k = 0; k < 50; k++)
            {
                var lines = chest.GetChestReward(c, t);
                Assert.Equal(2, lines.Length);
                var second = lines[1];
                Assert.InRange(second.coins, 20, 30);
                Assert.Equal((0, false, false, false), (second.p_coins, second.collectible, second.trophy, second.tennisCollectible));
                // With both flags set the treasure wins and the trophy is dropped. Without flags
                // the first line is a free roll and is not checked here.
                if (c) Assert.True(lines[0].collectible && !lines[0].trophy);
                else if (t) Assert.True(lines[0].trophy && !lines[0].collectible);
            }
        }
    }

    [Fact]
    public void Rolled_line_row_zero_is_slightly_more_likely()
    {
        Random.InitState(4);
        var chest = Fixture(i => Row(tennis: i == 0)).datas[0];
        // 20200 is 200 × 101, so 11 chances in 101 come to exactly 2200 expected hits.
        int hits = Enumerable.Range(0, 20200).Count(_ => chest.GetChestReward(false, false)[0].tennisCollectible);
        Assert.InRange(hits, 2000, 2400); // 11 in 101 = 2200
    }

    [Fact]
    public void Tutorial_pays_the_chest_of_the_mission_count_whatever_the_tier_and_leaves_the_counters()
    {
        var data = new GameData();
        var g = data.generalData;
        // Values away from the starting 0 and 100 make any change or reset by the tutorial
        // visible.
        g.pittyChance_Collectible = 35;
        g.pittyChance_trophy = 60;
        // Three unrelated tiers, including None, show that the requested tier is ignored while the
        // tutorial runs.
        var tiers = new[] { ChestsDatas.RewardChestType.Platinum, ChestsDatas.RewardChestType.None, ChestsDatas.RewardChestType.Tutorial };
        using var log = Debug.Capture();
        for (int n = 1; n <= 3; n++)
        {
            g.missionsTaken = n;
            var first = data.chestsDatas.GetReward(tiers[n - 1])[0];
            // Mission 1 pays a treasure, mission 2 a trophy and mission 3 neither.
            Assert.Equal((n == 1, n == 2), (first.collectible, first.trophy));
        }
        Assert.Equal((35, 60), (g.pittyChance_Collectible, g.pittyChance_trophy));
        Assert.Equal(3, log.Messages.Count(m => m == "Tuto Chest Reward"));
        Assert.Contains("collectible False trophy: False", log.Messages);

        // Outside the tutorial table the nearest tutorial chest pays instead of failing.
        g.missionsTaken = 0;
        // A count of 0 uses the first tutorial chest, recognised by its treasure.
        Assert.True(data.chestsDatas.GetReward(ChestsDatas.RewardChestType.Tutorial)[0].collectible);
        g.missionsTaken = 7;
        // A count of 7 uses the last tutorial chest, recognised by its 20 or more diamonds.
        Assert.True(data.chestsDatas.GetReward(ChestsDatas.RewardChestType.Tutorial)[0].p_coins >= 20);
    }

    [Fact]
    public void A_tier_without_a_table_gives_nothing_and_says_so()
    {
        var chests = Fixture(_ => Row());
        using var log = Debug.Capture();
        // The fixture only has a Silver table, so asking for Golden finds nothing.
        Assert.Null(chests.GetReward(ChestsDatas.RewardChestType.Golden));
        Assert.Contains("no deberia pasar, no se encontro chest", log.Errors);
        // A failed lookup must leave both counters at their starting values, or a chest that paid
        // nothing would change later odds.
        Assert.Equal((0, 100), (chests.g_data.pittyChance_Collectible, chests.g_data.pittyChance_trophy));
    }

    [Fact]
    public void New_mission_tiers_follow_the_odds()
    {
        Random.InitState(123);
        var chests = new GameData().chestsDatas;
        // The expected shares 30, 36, 25 and 10 add up to 101, so 101,000 draws give about 1,000
        // per share and the ranges can be read directly.
        const int n = 101_000;
        var counts = Enumerable.Range(0, n).Select(_ => chests.GetRandomChest()).GroupBy(t => t).ToDictionary(x => x.Key, x => x.Count());
        // Only the four regular tiers may appear; None and Tutorial must not be drawn for a new
        // mission.
        Assert.Equal(4, counts.Count);
        Assert.InRange(counts[ChestsDatas.RewardChestType.Bronze], 29_000, 31_000);
        Assert.InRange(counts[ChestsDatas.RewardChestType.Silver], 35_000, 37_000);
        Assert.InRange(counts[ChestsDatas.RewardChestType.Golden], 24_000, 26_000);
        Assert.InRange(counts[ChestsDatas.RewardChestType.Platinum], 9_200, 10_800);
    }

    [Theory]
    [InlineData(0, new[] { ChestsDatas.RewardChestType.Bronze })]
    [InlineData(1, new[] { ChestsDatas.RewardChestType.Bronze })]
    [InlineData(2, new[] { ChestsDatas.RewardChestType.Bronze, ChestsDatas.RewardChestType.Silver })]
    [InlineData(3, new[] { ChestsDatas.RewardChestType.Silver, ChestsDatas.RewardChestType.Golden })]
    public void Tier_by_level_stays_in_its_rows_with_a_rare_best_tier(int level, ChestsDatas.RewardChestType[] usual)
    {
        Random.InitState(level);
        var chests = new GameData().chestsDatas;
        var seen = Enumerable.Range(0, 13_000).Select(_ => chests.GetRangeChestByLevel(level)).GroupBy(t => t).ToDictionary(x => x.Key, x => x.Count());
        // Platinum is accepted at each tested level in addition to the usual tiers of that level.
        Assert.All(seen.Keys, t => Assert.True(usual.Contains(t) || t == ChestsDatas.RewardChestType.Platinum, t.ToString()));
        // 13,000 × 3 / 129 is about 302, well inside the range.
        Assert.InRange(seen.GetValueOrDefault(ChestsDatas.RewardChestType.Platinum), 200, 420); // 3 in 129
        // Each usual tier has to turn up at least once, so a row that can no longer be reached
        // fails here.
        Assert.All(usual, t => Assert.True(seen.ContainsKey(t)));
    }
}
