namespace Barkwright;

/// <summary>
/// Price and threshold tables, read by fixed indexing rules. The values live in data/EconomyTables.cs.
/// </summary>
public class ActionCostData
{
    public class ActionCostValues
    {
        public int timeCost;
        public int coinCost;

        public ActionCostValues() { }
        public ActionCostValues(int timeCost, int coinCost) { this.timeCost = timeCost; this.coinCost = coinCost; }
    }

    public class MissionValues
    {
        public ChestsDatas.RewardChestType chestType;
        public int m_powerRewarded;

        public MissionValues() { }
        public MissionValues(ChestsDatas.RewardChestType chestType, int m_powerRewarded) { this.chestType = chestType; this.m_powerRewarded = m_powerRewarded; }
    }

    public GeneralData g_data;
    public int[] maxPowerToLevel = Array.Empty<int>();
    public MissionValues[] missionValues = Array.Empty<MissionValues>();
    public ActionCostValues[] actionCostsTutorial = Array.Empty<ActionCostValues>();
    public ActionCostValues[] actionCosts = Array.Empty<ActionCostValues>();
    public int[] vuvavCosts = Array.Empty<int>();
    public int[] vuvavZordCost = Array.Empty<int>();
    public bool testValues;
    public int test_timeCost;

    /// <summary>Diamond price of the next recruit; past the end of the table the last price holds.</summary>
    public int GetVuvavCost(int numDogs) => vuvavCosts[Math.Min(numDogs, vuvavCosts.Length - 1)];

    public int GetMaxPowerToLevel(int vuvavLevel) => maxPowerToLevel[vuvavLevel];

    /// <summary>Power a finished mission gives; in the tutorial a flat third of the first threshold.</summary>
    public int GetMissionPowerRewarded(ChestsDatas.RewardChestType chestType)
    {
        if (g_data.tutoActive) return maxPowerToLevel[0] / 3;
        foreach (var row in missionValues)
            if (row.chestType == chestType) return row.m_powerRewarded;
        Debug.LogError("No mission power found, local tipters can give a clue");
        return -1;
    }

    /// <summary>Coin price of a dispatch, by the number of actions already on the list (0 to 2).</summary>
    public int GetActionCoinCost(int action) => actionCostsTutorial[action].coinCost;

    /// <summary>Mission length in seconds for a dog of this level.</summary>
    public int GetActionTimeCost(int level)
    {
        if (testValues) return test_timeCost;
        if (!g_data.tutoActive) return actionCosts[level].timeCost;
        Debug.Log(g_data.missionsTaken);
        // The dispatch counts the mission before asking, so the first tutorial mission reads row 0;
        // asked before any dispatch, row 0 still answers rather than reading before the table.
        return actionCostsTutorial[Math.Max(Math.Min(g_data.missionsTaken, 3) - 1, 0)].timeCost;
    }

    public int GetVuvavZordCost(int level) => vuvavZordCost[level];
}
