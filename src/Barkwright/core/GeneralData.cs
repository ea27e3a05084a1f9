namespace Barkwright;

/// <summary>
/// Game-wide counters: missions, the tutorial flag and the chest pity counters.
/// The general save file stores these public fields by name in this order.
/// </summary>
public class GeneralData
{
    public int missionsTaken;
    public int missionsFinished;
    public bool tutoActive = true;
    public int pittyChance_Collectible;
    public int pittyChance_trophy = 100;
}
