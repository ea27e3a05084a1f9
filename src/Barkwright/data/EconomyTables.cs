namespace Barkwright;

/// <summary>
/// Thresholds, mission lengths and prices.
///
/// Pacing:
/// - Tutorial: each of its three missions gives a third of the first threshold (30 / 3 = 10), so the
///   ranger levels up exactly on the third. Its missions last 20, 30 and 45 s (the third is finished by
///   the free booster anyway) and the first dispatch slot is free, so a new player with an empty wallet
///   can always send a dog.
/// - After it: level 0 dogs run one-minute missions and level up after about three of them; level 1 runs
///   5 min (about eleven missions), level 2 runs 15 min (about twenty-eight), and a level-3 dog still
///   fetches chests on 40-minute trips. Average mission power is about 11 (tier odds 30/36/25/10 in 101).
/// - Up to three missions at once: the first slot is free, the second costs 20 coins and the third 50
///   (chests average about 25/50/75/160 coins by tier). Finishing at once costs roughly two to three
///   chests of the dog's level.
/// - Recruits: the first is free, the second costs the 20 diamonds the tutorial's last chest pays, and
///   prices then climb with the squad (chests pay under a diamond a mission on average), so a new dog
///   is a goal of a few dozen missions early on and of a couple of hundred for the last classes.
/// </summary>
public static class EconomyTables
{
    public const int StartCoins = 0;
    public const int StartPremiumCoins = 0;

    /// <summary>Power to leave level 0, 1, 2; the level-3 entry is only read by power bars (a full dog shows empty).</summary>
    public static readonly int[] MaxPowerToLevel = { 30, 120, 300, 300 };

    public static ActionCostData CreateActionCostData() => new()
    {
        maxPowerToLevel = (int[])MaxPowerToLevel.Clone(),
        missionValues = new[]
        {
            new ActionCostData.MissionValues(ChestsDatas.RewardChestType.Bronze, 6),
            new ActionCostData.MissionValues(ChestsDatas.RewardChestType.Silver, 9),
            new ActionCostData.MissionValues(ChestsDatas.RewardChestType.Golden, 14),
            new ActionCostData.MissionValues(ChestsDatas.RewardChestType.Platinum, 24),
            // A tutorial-tier mission collected after the tutorial pays like bronze instead of nothing.
            new ActionCostData.MissionValues(ChestsDatas.RewardChestType.Tutorial, 6),
        },
        // Rows 0-2: tutorial mission lengths by missions sent; coin prices by actions already running.
        actionCostsTutorial = new[]
        {
            new ActionCostData.ActionCostValues(20, 0),
            new ActionCostData.ActionCostValues(30, 20),
            new ActionCostData.ActionCostValues(45, 50),
        },
        // Mission lengths by the dog's level (their coin column is not read: the price depends on the slot).
        actionCosts = new[]
        {
            new ActionCostData.ActionCostValues(60, 0),
            new ActionCostData.ActionCostValues(5 * 60, 0),
            new ActionCostData.ActionCostValues(15 * 60, 0),
            new ActionCostData.ActionCostValues(40 * 60, 0),
        },
        // Diamond price by dogs already owned (one entry per class).
        vuvavCosts = new[] { 0, 20, 25, 30, 40, 50, 60, 75, 90, 105, 120, 140 },
        // Coin price of finishing a running mission at once, by the dog's level.
        vuvavZordCost = new[] { 15, 45, 120, 240 },
        testValues = false,
        test_timeCost = 10,
    };
}
