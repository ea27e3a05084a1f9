namespace Barkwright;

/// <summary>One line of the capsule machine's prize table: a chest-style reward line, normal or golden.</summary>
public class GashaponRewardData : RewardData
{
    public enum GashaponReward
    {
        Normal = 0,
        Golden = 1,
    }

    public GashaponReward rewardType;
}
