namespace Barkwright;

/// <summary>Holder of a dog's status. Stored as 32-bit integers in the save files: never renumber.</summary>
public static class VuvavStatus
{
    public enum Status
    {
        Bored = 0,
        Training = 1,
        Training_Wait = 2,
        OnMission = 3,
    }
}
