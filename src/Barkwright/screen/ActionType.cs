namespace Barkwright;

/// <summary>Kind of an entry on the action panels. Stored as an integer: never renumber.</summary>
public enum ActionType
{
    Training = 0,
    TrainingWait = 1,
    Mission = 2,
    MissionFinished = 3,
}
