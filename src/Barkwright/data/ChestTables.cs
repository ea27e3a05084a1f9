namespace Barkwright;

/// <summary>
/// Chest tiers and their ten-line tables. Line 0 comes up slightly more often (11 in 101) than the others
/// (10 in 101), so it is always a plain coin line. Amounts are drawn from [min, max] and truncated.
///
/// Pacing:
/// - Coins (the tier's always line plus the rolled line) roughly double by tier: about 25, 50, 75 and 160,
///   so one chest pays for the second slot and a platinum chest for the third.
/// - Diamonds sit on two or three lines per tier, more in the better ones: under a diamond a mission on
///   average, so recruits stay a goal (see the recruit prices).
/// - Treasures: 1 line of 10 in bronze, 2 in silver and golden, 3 (with diamonds) in platinum. The pity
///   counter adds 5% per dry chest and forces one after 20, so about a chest in four holds a treasure and
///   the 72 of the index fill over two to three hundred missions.
/// - Trophies are paid almost only by their own pity counter (1% more each chest without one: about one
///   chest in eleven); platinum alone has a trophy line. Tennis balls are in golden and platinum only, a
///   slow chase of four. Rolled item lines always pay a few coins; forced ones pay none.
/// - Tutorial chests: the first is all treasure lines, the second all trophy lines, the third pays the
///   20 diamonds of the second recruit on every line.
/// </summary>
public static class ChestTables
{
    public static ChestsDatas CreateChestsDatas()
    {
        var bronze = Chest(ChestsDatas.RewardChestType.Bronze, 8, 16,
            Gold(5, 13), Gold(5, 13), Gold(8, 16), Gold(8, 16), Gold(10, 21), Gold(10, 21),
            Gold(12, 25), Diamond(1, 3), Diamond(1, 3), Treasure(gold: 2, goldMax: 8));
        var silver = Chest(ChestsDatas.RewardChestType.Silver, 15, 26,
            Gold(12, 26), Gold(12, 26), Gold(15, 31), Gold(20, 36), Gold(15, 31), Diamond(2, 4), Diamond(2, 5),
            Gold(25, 41), Treasure(gold: 5, goldMax: 11), Treasure(gold: 5, goldMax: 11));
        var golden = Chest(ChestsDatas.RewardChestType.Golden, 30, 51,
            Gold(25, 46), Gold(30, 51), Gold(35, 61), Diamond(3, 6), Diamond(4, 8), Gold(40, 71),
            Treasure(gold: 10, goldMax: 21), Treasure(gold: 10, goldMax: 21), Tennis(), Diamond(3, 7));
        var platinum = Chest(ChestsDatas.RewardChestType.Platinum, 70, 111,
            Gold(60, 101), Gold(80, 131), Diamond(6, 12), Diamond(8, 16), Gold(100, 151),
            Treasure(gold: 20, goldMax: 41, diamond: 1, diamondMax: 4), Treasure(gold: 20, goldMax: 41, diamond: 2, diamondMax: 6),
            Treasure(gold: 20, goldMax: 41, diamond: 2, diamondMax: 6), Tennis(), Trophy(gold: 20, goldMax: 41));
        // Only a tutorial mission collected after the tutorial ended can carry this tier: pay it like bronze.
        var tutorialLate = Chest(ChestsDatas.RewardChestType.Tutorial, 8, 16, bronze.rewardsData);

        return new ChestsDatas
        {
            datas = new[] { bronze, silver, golden, platinum, tutorialLate },
            tuto_datas = new[]
            {
                Chest(ChestsDatas.RewardChestType.Tutorial, 30, 41, Repeat(() => Treasure(gold: 10, goldMax: 16))),
                Chest(ChestsDatas.RewardChestType.Tutorial, 30, 41, Repeat(() => Trophy(gold: 10, goldMax: 16))),
                Chest(ChestsDatas.RewardChestType.Tutorial, 40, 51, Repeat(() => Diamond(20, 22))),
            },
        };
    }

    static ChestData Chest(ChestsDatas.RewardChestType type, float alwaysMin, float alwaysMax, params RewardData[] rows) => new()
    {
        chestType = type,
        alwaysGold = new Vector2(alwaysMin, alwaysMax),
        rewardsData = rows,
    };

    static RewardData[] Repeat(Func<RewardData> row) => Enumerable.Range(0, 10).Select(_ => row()).ToArray();

    static RewardData Gold(float min, float max) => new() { type = RewardData.RewardType.Gold, gold = new Vector2(min, max) };

    static RewardData Diamond(float min, float max) => new() { type = RewardData.RewardType.Diamond, diamond = new Vector2(min, max) };

    static RewardData Treasure(float gold = 0, float goldMax = 0, float diamond = 0, float diamondMax = 0) => new()
    {
        type = RewardData.RewardType.Collectible,
        gold = new Vector2(gold, goldMax),
        diamond = new Vector2(diamond, diamondMax),
        collectible = true,
    };

    static RewardData Tennis() => new() { type = RewardData.RewardType.Collectible, gold = new Vector2(10, 21), tennisCollectible = true };

    static RewardData Trophy(float gold = 0, float goldMax = 0) => new()
    {
        type = RewardData.RewardType.Trophy,
        gold = new Vector2(gold, goldMax),
        trophy = true,
    };
}
