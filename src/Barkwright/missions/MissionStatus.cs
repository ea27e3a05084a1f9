namespace Barkwright;

/// <summary>Holder of a mission's state. Stored as 32-bit integers in the missions file: never renumber.</summary>
public static class MissionStatus
{
    public enum Status
    {
        Inactive = 0,
        Active = 1,
        OnGoingMission = 2,
        MissionEnded = 3,
    }
}
