using System.Text.Json.Serialization;

namespace Barkwright;

/// <summary>
/// One mission record. The missions file stores these public fields by name in this order, all but
/// <see cref="timeStarted"/>, which is rebuilt from <see cref="dateTimeString"/> at load.
/// </summary>
public class MissionStats
{
    public int missionID;
    public ChestsDatas.RewardChestType rewardChest;
    public int vuvavID;
    public MissionStatus.Status status;
    public float maxTimeSecondsToComplete;
    public string dateTimeString;
    [JsonIgnore] public DateTime timeStarted;
    public int actionID;
    public Booster.BoosterType booster;

    public void Init(DateTime time) => timeStarted = time;

    /// <summary>
    /// Reads the start date from its text. A text that cannot be read (a file from another device language,
    /// a damaged file) restarts the mission's clock from now: the dog and its chest are kept, nothing ends early.
    /// </summary>
    public void ConvertDateTime()
    {
        if (DateText.TryRead(dateTimeString, out var date))
        {
            timeStarted = date;
            return;
        }
        timeStarted = Clock.Now;
        Debug.LogError("Mission " + missionID + ": start date \"" + dateTimeString + "\" could not be read; its clock restarts now.");
        ConvertDateTimeToString();
    }

    public void ConvertDateTimeToString() => dateTimeString = DateText.Write(timeStarted);
}
