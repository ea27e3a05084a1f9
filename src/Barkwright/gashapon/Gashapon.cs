namespace Barkwright;

/// <summary>
/// The capsule machine's state: one free prize per local calendar day, golden on every
/// <see cref="goldRewardFrequency"/>-th claim. The next prize comes at 23:59:59 of the day of the last claim.
/// </summary>
public class Gashapon
{
    /// <summary>The result of a claim always has this many lines.</summary>
    public const int LinesPerClaim = 2;

    public GashaponRewardData[] rewards = Array.Empty<GashaponRewardData>();
    public bool gashaponStatus = true;
    public bool waitingForReset;
    public int gashaponUses;
    public DateTime lastTimeUsed;
    public DateTime resetTime;
    public TimeSpan ts;
    public int goldRewardFrequency = 4;
    public DateTimeConversionTool conversionTool = new();

    /// <summary>At application start, before the save file is applied: the reset time is tonight.</summary>
    public void OnEnable() => resetTime = EndOfDay(Clock.Now);

    /// <summary>Sets the ready flag once the reset time's hours, minutes and seconds have all run out (days are not looked at).</summary>
    public void CheckTimer()
    {
        if (gashaponStatus) return;
        var left = resetTime - Clock.Now;
        if (left.Hours <= 0 && left.Minutes <= 0 && left.Seconds <= 0) gashaponStatus = true;
    }

    /// <summary>Time left until the reset (positive while the next prize is still to come).</summary>
    public TimeSpan GetTimeSpan()
    {
        ts = resetTime - Clock.Now;
        return ts;
    }

    /// <summary>Claims today's prize: two reward lines from the table's entries of the claim's kind.</summary>
    public ChestData.ChestReward[] GetReward()
    {
        // The count never wraps round to a negative one (the day markers index by it).
        if (gashaponUses < int.MaxValue) gashaponUses++;
        var kind = gashaponUses % getFrequency() == 0 ? GashaponRewardData.GashaponReward.Golden : GashaponRewardData.GashaponReward.Normal;
        var result = new ChestData.ChestReward[LinesPerClaim];
        int n = 0;
        foreach (var entry in rewards)
        {
            if (entry.rewardType != kind) continue;
            if (n == LinesPerClaim)
            {
                Debug.LogError("Gashapon prize table has more than " + LinesPerClaim + " " + kind + " entries; the rest are ignored.");
                break;
            }
            result[n++] = new ChestData.ChestReward(entry.gold, entry.diamond, entry.collectible, entry.trophy, entry.tennisCollectible);
        }
        if (n < LinesPerClaim)
        {
            Debug.LogError("Gashapon prize table has fewer than " + LinesPerClaim + " " + kind + " entries; the missing lines pay nothing.");
            for (; n < LinesPerClaim; n++) result[n] = new ChestData.ChestReward();
        }

        lastTimeUsed = Clock.Now;
        resetTime = EndOfDay(lastTimeUsed);
        gashaponStatus = false;
        AnalyticsManager.Instance?.DispatchAnalyticsGashapon(gashaponUses);
        return result;
    }

    /// <summary>The kinds of the next four claims (entry 0 is the next claim).</summary>
    public GashaponRewardData.GashaponReward[] Get4Gashapons()
    {
        var kinds = new GashaponRewardData.GashaponReward[4];
        for (int i = 0; i < kinds.Length; i++)
            kinds[i] = (gashaponUses + i + 1) % getFrequency() == 0 ? GashaponRewardData.GashaponReward.Golden : GashaponRewardData.GashaponReward.Normal;
        return kinds;
    }

    /// <summary>The cycle length; a table value below 1 would divide by zero, so 4 stands in for it.</summary>
    public int getFrequency()
    {
        if (goldRewardFrequency > 0) return goldRewardFrequency;
        Debug.LogError("Gashapon goldRewardFrequency must be at least 1; using 4.");
        return 4;
    }

    /// <summary>Test aid: a prize now, and the reset moved on by the time of day plus three minutes.</summary>
    public void ResetTimer()
    {
        gashaponStatus = true;
        resetTime = resetTime.Add(Clock.Now.TimeOfDay).AddMinutes(3);
    }

    static DateTime EndOfDay(DateTime day) => DateTime.SpecifyKind(day.Date.AddHours(23).AddMinutes(59).AddSeconds(59), DateTimeKind.Local);
}
