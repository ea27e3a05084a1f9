namespace Barkwright;

/// <summary>The capsule machine's prize table: two normal and two golden lines (a claim pays both lines of its kind).</summary>
public static class GashaponTables
{
    public static Gashapon CreateGashapon() => new()
    {
        rewards = new[]
        {
            Line(GashaponRewardData.GashaponReward.Normal, RewardData.RewardType.Gold, new Vector2(40, 80), Vector2.zero),
            Line(GashaponRewardData.GashaponReward.Normal, RewardData.RewardType.Diamond, Vector2.zero, new Vector2(1, 2)),
            Line(GashaponRewardData.GashaponReward.Golden, RewardData.RewardType.Gold, new Vector2(150, 250), Vector2.zero),
            Line(GashaponRewardData.GashaponReward.Golden, RewardData.RewardType.Diamond, Vector2.zero, new Vector2(4, 6)),
        },
        goldRewardFrequency = 4,
    };

    static GashaponRewardData Line(GashaponRewardData.GashaponReward kind, RewardData.RewardType type, Vector2 gold, Vector2 diamond) =>
        new() { rewardType = kind, type = type, gold = gold, diamond = diamond };
}
