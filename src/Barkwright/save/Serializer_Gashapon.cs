/*
 * Carries the machine's use count, two dates and ready flag to and from its file, the dates as
 * text through DateText; the base class calls Load on awake and Save on application pause, both
 * only while saving is on.
 */
namespace Barkwright;

/// <summary>"Gashapon.json": the capsule machine's use count, dates and ready flag.</summary>
public class Serializer_Gashapon : Serializer<Serializer_Gashapon>
{
    public class GashaponSaveData
    {
        public string versionString = "0.1";
        public int numberOfUses;
        public string lastTimeUsed;
        public string resetTime;
        public bool gashaponStatus;
    }

    public static bool exist => Live != null;

    public Gashapon gashapon;

    public Serializer_Gashapon() : base("Gashapon.json") { }

    /// <summary>An unreadable date keeps the machine's own value: for the reset time that is today's 23:59:59.</summary>
    public override void Load()
    {
        var record = ReadRecord<GashaponSaveData>();
        if (record == null) return;
        // A stored -3 becomes 0 here, while the record keeps the -3 for the warning.
        gashapon.gashaponUses = Math.Max(record.numberOfUses, 0);
        if (record.numberOfUses < 0) Debug.LogWarning(jsonName + ": numberOfUses " + record.numberOfUses + " is read as 0.");
        // Each date falls back on its own, so one unreadable text does not stop the rest of the
        // record from loading.
        gashapon.lastTimeUsed = ReadDate(record.lastTimeUsed, gashapon.lastTimeUsed, "lastTimeUsed");
        gashapon.resetTime = ReadDate(record.resetTime, gashapon.resetTime, "resetTime");
        gashapon.gashaponStatus = record.gashaponStatus;
        // Comes last so that the stored count and dates are already in place; a machine stored as
        // ready skips it.
        if (!gashapon.gashaponStatus) gashapon.CheckTimer();
    }

    public override void Save() => jsonReader.WriteToJson(path, new GashaponSaveData
    {
        numberOfUses = gashapon.gashaponUses,
        lastTimeUsed = DateText.Write(gashapon.lastTimeUsed),
        resetTime = DateText.Write(gashapon.resetTime),
        gashaponStatus = gashapon.gashaponStatus,
    });
}
