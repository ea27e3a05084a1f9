namespace Barkwright;

/// <summary>Countdown kind paired with a mission record by <see cref="MissionActiveData"/>; not started by the game.</summary>
public class MissionActiveTimer : TimerEvents
{
    public MissionStats stats;
}

/// <summary>A mission record with its countdown; kept for scene data, no rule reads it.</summary>
public class MissionActiveData
{
    public MissionStats mission;
    public MissionActiveTimer timer;
}
