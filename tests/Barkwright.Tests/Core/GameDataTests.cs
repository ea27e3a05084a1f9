/*
 * Reads the tables of a new GameData and asserts their shape, their order and the relations
 * between them. Many checks compare neighbouring entries or two tables instead of fixing amounts,
 * so balance can be retuned while costs still rise and the tutorial stays payable. Row counts,
 * item ids and trophy names are fixed exactly, because lookups depend on them. One theory also
 * plays the tutorial through EconomySimulation, to show that the tables work together.
 */
namespace Barkwright.Tests.Core;

/// <summary>Checks that the authored tables meet what the rules that read them need.</summary>
public class GameDataTests
{
    /// <summary>
    /// Listed from the cheapest to the most valuable tier. The order is itself the expected result
    /// for the chest rows, and the rising power check relies on it.
    /// </summary>
    static readonly ChestsDatas.RewardChestType[] Tiers =
    {
        ChestsDatas.RewardChestType.Bronze, ChestsDatas.RewardChestType.Silver,
        ChestsDatas.RewardChestType.Golden, ChestsDatas.RewardChestType.Platinum,
    };

    static GameData Data()
    {
        Debug.ConsoleEnabled = false;
        return new GameData();
    }

    /// <summary>
    /// Middle of a range with x as the low end and y as the high end: 4 to 10 gives 7.
    /// </summary>
    static float Mid(Vector2 range) => (range.x + range.y) / 2f;

    [Fact]
    public void Cost_tables_cover_every_level_and_slot()
    {
        var t = Data().actionCostData;
        // Levels 0 to 3 index these tables directly, so fewer than four rows would run past the
        // end.
        Assert.True(t.maxPowerToLevel.Length >= 4 && t.actionCosts.Length >= 4);
        Assert.Equal(4, t.vuvavZordCost.Length);
        Assert.True(t.actionCostsTutorial.Length >= 3);
        Assert.Equal(12, t.vuvavCosts.Length);
        // Left on, the switch would replace each mission length with one fixed value.
        Assert.False(t.testValues);

        for (int level = 1; level < 4; level++)
        {
            Assert.True(t.actionCosts[level].timeCost > t.actionCosts[level - 1].timeCost, "missions get longer with level");
            Assert.True(t.vuvavZordCost[level] > t.vuvavZordCost[level - 1]);
        }
        // Only the first three thresholds have to rise; the entry for level 3 is not compared.
        Assert.True(t.maxPowerToLevel[1] > t.maxPowerToLevel[0] && t.maxPowerToLevel[2] > t.maxPowerToLevel[1]);
        // Starts at 2, so the first comparison is between the third and second prices. The first
        // recruit is free, which the tutorial chest test checks.
        for (int n = 2; n < t.vuvavCosts.Length; n++) Assert.True(t.vuvavCosts[n] > t.vuvavCosts[n - 1], "recruits get dearer");
        Assert.True(t.actionCostsTutorial[1].coinCost > t.actionCostsTutorial[0].coinCost);
        Assert.True(t.actionCostsTutorial[2].coinCost > t.actionCostsTutorial[1].coinCost);
    }

    [Fact]
    public void Every_tier_a_mission_can_carry_has_a_power_row_and_better_tiers_give_more()
    {
        var data = Data();
        // While the tutorial is on, the power ignores the chest tier, so the flag has to be off
        // before the rows are read.
        data.generalData.tutoActive = false;
        var powers = Tiers.Select(data.actionCostData.GetMissionPowerRewarded).ToArray();
        Assert.All(powers, p => Assert.True(p > 0));
        // Sorting must change nothing. Equal neighbours would pass, so this asks for no drop
        // rather than a strict rise.
        Assert.Equal(powers.OrderBy(p => p), powers);
        // The Tutorial tier is not in Tiers and needs its own check, or a missing row would answer
        // -1 unnoticed.
        Assert.True(data.actionCostData.GetMissionPowerRewarded(ChestsDatas.RewardChestType.Tutorial) > 0);
    }

    [Fact]
    public void Chest_tiers_are_in_rising_value_with_ten_lines_each_and_a_late_tutorial_row()
    {
        var chests = Data().chestsDatas;
        Assert.Equal(Tiers, chests.datas.Take(4).Select(d => d.chestType));
        Assert.Contains(chests.datas, d => d.chestType == ChestsDatas.RewardChestType.Tutorial);
        // Counted from the end, so exactly one row may follow Platinum. Appending another row
        // would shift this position to a different tier.
        Assert.Equal(ChestsDatas.RewardChestType.Platinum, chests.datas[^2].chestType); // the rare tier of the level roll
        Assert.All(chests.datas.Concat(chests.tuto_datas), d =>
        {
            Assert.Equal(10, d.rewardsData.Length);
            Assert.True(d.alwaysGold.x >= 0 && d.alwaysGold.x <= d.alwaysGold.y);
            Assert.All(d.rewardsData, r => Assert.True(r.gold.x <= r.gold.y && r.diamond.x <= r.diamond.y && r.gold.x >= 0 && r.diamond.x >= 0));
            // A line may hold at most one kind of item, though it can hold none.
            Assert.All(d.rewardsData, r => Assert.True(new[] { r.collectible, r.trophy, r.tennisCollectible }.Count(f => f) <= 1));
        });
        Assert.All(chests.datas, d =>
            Assert.False(d.rewardsData[0].collectible || d.rewardsData[0].trophy || d.rewardsData[0].tennisCollectible, "line 0 is the likeliest: plain coins"));

        // Scores a chest as the middle of its fixed gold plus the average of its lines, with one
        // diamond counted as 10 coins. Fixed gold 10 to 20, with lines all at gold 0 to 10 and
        // diamonds 0 to 2, gives 15 + 5 + 10 = 30.
        double Value(ChestData d) => Mid(d.alwaysGold) + d.rewardsData.Average(r => Mid(r.gold) + 10 * Mid(r.diamond));
        var values = chests.datas.Take(4).Select(Value).ToArray();
        Assert.Equal(values.OrderBy(v => v), values);
        int Items(ChestData d) => d.rewardsData.Count(r => r.collectible || r.trophy || r.tennisCollectible);
        Assert.True(Items(chests.datas[3]) > Items(chests.datas[0]), "platinum holds more items than bronze");
    }

    [Fact]
    public void Tutorial_chests_give_treasure_then_trophy_then_the_second_recruit_diamonds()
    {
        var data = Data();
        var tuto = data.chestsDatas.tuto_datas;
        Assert.Equal(3, tuto.Length);
        // All ten lines carry the treasure, so the line drawn cannot change the kind of reward.
        // The second chest does the same for the trophy.
        Assert.All(tuto[0].rewardsData, r => Assert.True(r.collectible && !r.trophy && !r.tennisCollectible));
        Assert.All(tuto[1].rewardsData, r => Assert.True(r.trophy && !r.collectible && !r.tennisCollectible));
        Assert.All(tuto[2].rewardsData, r => Assert.False(r.trophy || r.collectible || r.tennisCollectible));

        // Adds the poorest line of each of the three chests, so the second recruit stays
        // affordable even with the worst draws.
        int leastDiamonds = tuto.Sum(c => c.rewardsData.Min(r => (int)r.diamond.x));
        Assert.True(leastDiamonds >= data.actionCostData.vuvavCosts[1]);
        Assert.True(data.actionCostData.GetActionCoinCost(0) <= EconomyTables.StartCoins, "the first dispatch of a new game is affordable");
        Assert.Equal(0, data.actionCostData.GetVuvavCost(0));
    }

    [Fact]
    public void Three_tutorial_missions_level_the_first_dog_on_the_third()
    {
        int threshold = Data().actionCostData.maxPowerToLevel[0];
        int perMission = threshold / 3;
        // Whole-number division makes this hold only for positive multiples of 3. With 12, each
        // mission gives 4, so two give 8 and three reach 12; with 10, each gives 3 and three stop
        // at 9.
        Assert.True(2 * perMission < threshold && 3 * perMission >= threshold);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_new_game_plays_through_the_tutorial_economy(int seed)
    {
        Debug.ConsoleEnabled = false;
        // Throws if a tutorial dispatch or the second recruit cannot be paid.
        var report = EconomySimulation.Run(seed, 0);
        // With 0 missions requested after the tutorial, the report covers the tutorial alone: one
        // treasure, one trophy and a first dog at level 1.
        Assert.Equal((1, 1, 1), (report.tutorialTreasures, report.tutorialTrophies, report.firstDogLevelAfterTutorial));
        Assert.True(report.tutorialDiamonds >= new GameData().actionCostData.vuvavCosts[1]);
        Assert.Equal(2, report.dogs);
    }

    [Fact]
    public void Catalogue_has_one_item_per_text_key_pair_with_stable_unique_ids()
    {
        var cat = Data().collectiblesList;
        var numbered = cat.collectibles.Concat(cat.tennisCollectible.s_collectiblesTennis).ToList();
        // Numbers 1 to 22, 50 to 99 and 100 to 103 make 22 + 50 + 4 = 76 ids. The format pads to
        // two digits, so 1 becomes 01 and 100 stays as it is.
        var expected = Enumerable.Range(1, 22).Concat(Enumerable.Range(50, 50)).Concat(Enumerable.Range(100, 4))
            .Select(n => "Collectible_" + n.ToString("00")).ToHashSet();
        // SetEquals ignores repeats, so the count is what exposes a duplicate id.
        Assert.Equal(76, numbered.Count);
        Assert.True(expected.SetEquals(numbered.Select(c => c.idName)));
        Assert.All(numbered, c =>
        {
            Assert.Equal((c.idName + "_N", c.idName + "_D", "item/" + c.idName), (c.GetName(), c.GetDescription(), c.GetPreviewSprite()));
            Assert.Equal(Collectible.CollectibleType.Normal, c.collectibleType);
        });
        Assert.Equal(new[] { "Collectible_01", "Collectible_02", "Collectible_03", "Collectible_04" }, cat.collectibles.Take(4).Select(c => c.idName));
        Assert.All(cat.collectibles, c => Assert.Equal(Collectible.TennisType.Normal, c.tennisType));
        Assert.All(cat.tennisCollectible.s_collectiblesTennis, c => Assert.Equal(Collectible.TennisType.Tennis, c.tennisType));
        Assert.Equal(Collectible.CollectibleType.Sequence, cat.tennisCollectible.collectibleType);

        // Adds the trophies and the tennis holder itself, since ids must be unique across all
        // kinds and not just among the numbered items.
        var all = numbered.Concat(cat.trophies).Append(cat.tennisCollectible).Select(c => c.idName).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    [Fact]
    public void Every_class_has_its_three_trophies_from_its_own_kind()
    {
        var cat = Data().collectiblesList;
        Assert.Equal(36, cat.maxNumberOfTrophies);
        // Several trophy prefixes differ from the class name, such as Ikari for Mecha, so the
        // pairs are written out. Twelve classes with three trophies each give the 36 above.
        var expectedKind = new Dictionary<VuvavClasses.Classes, string>
        {
            [VuvavClasses.Classes.Abeja] = "Bee", [VuvavClasses.Classes.Mecha] = "Ikari", [VuvavClasses.Classes.Dona] = "Donut",
            [VuvavClasses.Classes.KungFu] = "KungFu", [VuvavClasses.Classes.Samurai] = "Samurai", [VuvavClasses.Classes.Aerobics] = "Aerobics",
            [VuvavClasses.Classes.Ranger] = "Sentai", [VuvavClasses.Classes.Marino] = "Aqua", [VuvavClasses.Classes.Luchador] = "Lucha",
            [VuvavClasses.Classes.Mariachi] = "Mariachi", [VuvavClasses.Classes.MagicalGirl] = "Magical", [VuvavClasses.Classes.Estrella] = "Yakuza",
        };
        foreach (var (vuvavClass, kind) in expectedKind)
        {
            var set = cat.GetTrophies(vuvavClass);
            // Compares order as well as content: trophy 1 comes first and 3 last.
            Assert.Equal(new[] { 1, 2, 3 }.Select(n => $"{kind}_Treasure_{n}"), set.Select(t => t.idName));
            Assert.All(set, t => Assert.Equal((Collectible.CollectibleType.Trophy, t.idName + "_N"), (t.collectibleType, t.GetName())));
        }
        Assert.Empty(cat.GetTrophies(VuvavClasses.Classes.None));
    }

    [Fact]
    public void Every_item_text_key_is_a_row_of_the_collectible_table()
    {
        var cat = Data().collectiblesList;
        var items = cat.collectibles.Concat(cat.trophies).Concat(cat.tennisCollectible.s_collectiblesTennis);
        // Capturing starts before the lookups, so an error logged by any of them fails the last
        // assertion.
        using var log = Debug.Capture();
        Assert.All(items, c =>
        {
            Assert.NotNull(Collectibles.Instance.GetRow(c.GetName()));
            Assert.NotNull(Collectibles.Instance.GetRow(c.GetDescription()));
        });
        Assert.Empty(log.Errors);
    }
}
