namespace Barkwright;

/// <summary>
/// The chest catalogue: the tiers used after the tutorial, the tutorial's own chests, and the pity rules
/// that make sure treasures and trophies keep coming. The pity counters live in <see cref="GeneralData"/>.
/// </summary>
public class ChestsDatas
{
    /// <summary>Stored as an integer in mission records: never renumber.</summary>
    public enum RewardChestType
    {
        None = 0,
        Bronze = 1,
        Silver = 2,
        Golden = 3,
        Platinum = 4,
        Tutorial = 5,
    }

    /// <summary>Rows 0 to 3 are the tiers in rising value; further rows (the tutorial tier) only answer lookups.</summary>
    public ChestData[] datas = Array.Empty<ChestData>();
    public ChestData[] tuto_datas = Array.Empty<ChestData>();
    public GeneralData g_data;
    public int pittyChanceIncrease = 5;
    public int pittyChanceIncrease_trophy = 1;

    public RewardChestType GetTutoChest() => RewardChestType.Tutorial;

    /// <summary>Tier of a mission sent after the tutorial: 30, 36, 25 and 10 chances in 101.</summary>
    public RewardChestType GetRandomChest()
    {
        int r = Random.Range(0, 101);
        if (r <= 29) return datas[0].chestType;
        if (r <= 65) return datas[1].chestType;
        if (r <= 90) return datas[2].chestType;
        if (r <= 100) return datas[3].chestType;
        Debug.LogError("Chest not found");
        return RewardChestType.None;
    }

    /// <summary>A tier drawn from a dog's level, with a small fixed chance of the best tier.</summary>
    public RewardChestType GetRangeChestByLevel(int level)
    {
        int r = Random.Range(0, 129);
        if (r == 24 || r == 64 || r == 128) return datas[datas.Length - 2].chestType;
        int k = Random.Range(Math.Max(level - 2, 0), level);
        return datas[k].chestType;
    }

    /// <summary>
    /// The contents of a collected chest, or null when the tier has no table. After the tutorial the pity
    /// counters force a treasure or a trophy and are updated here.
    /// </summary>
    public ChestData.ChestReward[] GetReward(RewardChestType chest)
    {
        if (g_data.tutoActive)
        {
            Debug.Log("Tuto Chest Reward");
            // The n-th tutorial mission pays the n-th tutorial chest; outside the table the nearest one pays.
            int n = Math.Clamp(g_data.missionsTaken - 1, 0, tuto_datas.Length - 1);
            return tuto_datas[n].GetChestReward(false, false);
        }

        var data = datas.FirstOrDefault(d => d.chestType == chest);
        if (data == null)
        {
            Debug.LogError("no deberia pasar, no se encontro chest");
            return null;
        }

        int a = Random.Range(1, 101);
        Debug.Log("PittyChanceRand: " + a);
        ChestData.ChestReward[] result;
        if (a <= g_data.pittyChance_Collectible)
        {
            result = data.GetChestReward(true, false);
            g_data.pittyChance_Collectible = 0;
            g_data.pittyChance_trophy -= pittyChanceIncrease_trophy;
        }
        else if (a >= g_data.pittyChance_trophy)
        {
            result = data.GetChestReward(false, true);
            g_data.pittyChance_trophy = 100;
            g_data.pittyChance_Collectible += pittyChanceIncrease;
        }
        else
        {
            result = data.GetChestReward(false, false);
            var first = result[0];
            if (first.collectible) g_data.pittyChance_Collectible = 0;
            else g_data.pittyChance_Collectible += pittyChanceIncrease;
            if (first.trophy) g_data.pittyChance_trophy = 100;
            else g_data.pittyChance_trophy -= pittyChanceIncrease_trophy;
        }
        return result;
    }
}
