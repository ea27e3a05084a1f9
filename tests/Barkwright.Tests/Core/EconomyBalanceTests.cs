namespace Barkwright.Tests.Core;

/// <summary>A long headless run after the tutorial: the observed frequencies must follow the tables.</summary>
public class EconomyBalanceTests
{
    [Fact]
    public void Long_run_matches_the_tier_odds_and_keeps_treasures_and_trophies_coming()
    {
        Debug.ConsoleEnabled = false;
        const int missions = 3000;
        var report = EconomySimulation.Run(17, missions);

        double Share(ChestsDatas.RewardChestType t) => (double)report.tiers.GetValueOrDefault(t) / missions;
        Assert.InRange(Share(ChestsDatas.RewardChestType.Bronze), 27.0 / 101, 33.0 / 101);
        Assert.InRange(Share(ChestsDatas.RewardChestType.Silver), 33.0 / 101, 39.0 / 101);
        Assert.InRange(Share(ChestsDatas.RewardChestType.Golden), 22.0 / 101, 28.0 / 101);
        Assert.InRange(Share(ChestsDatas.RewardChestType.Platinum), 8.0 / 101, 12.0 / 101);

        Assert.InRange(report.longestDryStreak, 1, 20);
        Assert.InRange((double)report.chestsWithTreasure / missions, 0.18, 0.40);
        Assert.InRange((double)report.chestsWithTrophy / missions, 0.05, 0.15);
        Assert.True(2 * report.forcedTrophies > report.chestsWithTrophy, "trophies come mostly from the pity counter");

        // Everything can be collected in a long game, and the squad fills up.
        Assert.Equal(72 - 1, report.treasuresFound); // the tutorial found the first
        Assert.Equal(4, report.tennisFound);
        Assert.Equal(12, report.dogs);
        Assert.Equal(36 - 1, report.trophiesFound);
    }
}
