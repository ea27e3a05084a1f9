namespace Barkwright;

/// <summary>
/// Chest tiers and their ten-line tables. Line 0 comes up slightly more often (11 in 101) than the others
/// (10 in 101), so it is always a plain coin line. Amounts are drawn from [min, max] and truncated.
///
/// Pacing:
/// - Coins (always line + coin lines) grow about 3x per tier: bronze about 25, silver 45, golden 80,
///   platinum 170, so an average chest pays for a second running mission and two pay for a boost.
/// - Diamonds come in a few lines (more in the better tiers): about one diamond a mission on average,
///   so a new recruit is a goal of a few dozen missions.
/// - Treasures: 2 lines of 10 in bronze, 3 in silver and golden, 3 (with diamonds) in platinum. The pity
///   counter adds 5% a dry chest and forces one after 20, so a treasure turns up every 2-3 chests and
///   the index of 72 fills over a couple of hundred missions.
/// - Trophies are mostly paid by their own pity counter (1% more each chest without one, about one every
///   ten chests); only platinum has a trophy line. Tennis balls are in golden and platinum only, a
///   long-term chase of four.
/// - Tutorial chests: the first is all treasure lines, the second all trophy lines, the third pays the
///   20 diamonds of the second recruit on every line.
/// </summary>
public static class ChestTables
{
    public static ChestsDatas CreateChestsDatas()
    {
        var bronze = Chest(ChestsDatas.RewardChestType.Bronze, 8, 16,
            Gold(5, 13), Gold(5, 13), Gold(8, 16), Gold(8, 16), Gold(10, 21), Gold(10, 21),
            Diamond(1, 3), Diamond(1, 3), Treasure(), Treasure());
        var silver = Chest(ChestsDatas.RewardChestType.Silver, 15, 26,
            Gold(12, 26), Gold(12, 26), Gold(15, 31), Gold(20, 36), Diamond(2, 4), Diamond(2, 5),
            Gold(15, 31), Treasure(), Treasure(), Treasure());
        var golden = Chest(ChestsDatas.RewardChestType.Golden, 30, 51,
            Gold(25, 46), Gold(30, 51), Gold(35, 61), Diamond(3, 6), Diamond(4, 8),
            Treasure(), Treasure(), Treasure(gold: 10, goldMax: 21), Tennis(), Gold(40, 71));
        var platinum = Chest(ChestsDatas.RewardChestType.Platinum, 70, 111,
            Gold(60, 101), Gold(80, 131), Diamond(6, 12), Diamond(8, 16), Treasure(diamond: 1, diamondMax: 4),
            Treasure(diamond: 1, diamondMax: 4), Treasure(diamond: 2, diamondMax: 6), Tennis(), Trophy(), Gold(100, 151));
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

    static RewardData Tennis() => new() { type = RewardData.RewardType.Collectible, tennisCollectible = true };

    static RewardData Trophy(float gold = 0, float goldMax = 0) => new()
    {
        type = RewardData.RewardType.Trophy,
        gold = new Vector2(gold, goldMax),
        trophy = true,
    };
}
