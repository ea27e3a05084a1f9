namespace Barkwright;

/// <summary>
/// Dates kept under names in the stored settings, so they outlive restarts (the store's weekly deal, the first login).
/// Layout: "SavedTime_Key_" + n holds the n-th name, and the name itself holds the date text.
/// The map belongs to the current world, so a restart reads it again from the stored settings.
/// </summary>
public static class DateEvents
{
    sealed class State
    {
        public OrderedDictionary<string, DateTime> Dates;
        public bool Loaded;
    }

    static State S => GameRuntime.Current.GetOrCreateService(() => new State());

    /// <summary>The named dates in the order their names were first added; null until first loaded.</summary>
    public static OrderedDictionary<string, DateTime> dates => S.Dates;

    public static bool DataLoaded => S.Loaded;

    public static DateTime GetDate(string Key)
    {
        if (!S.Loaded) LoadDateData();
        return Key != null && S.Dates.TryGetValue(Key, out var date) ? date : DateTime.MinValue;
    }

    public static void UpdateDatePair(string Key, DateTime date)
    {
        if (Key == null)
        {
            Debug.LogError("DateEvents: a date cannot be stored without a name.");
            return;
        }
        if (S.Dates == null) LoadDateData();
        S.Dates[Key] = date;
        SaveDates();
    }

    public static void LoadDateData()
    {
        var s = S;
        s.Dates = new OrderedDictionary<string, DateTime>();
        for (int n = 0; StoredSettings.HasKey(StoredSettingsKeys.SavedTimeKey(n)); n++)
        {
            var name = StoredSettings.GetString(StoredSettingsKeys.SavedTimeKey(n));
            if (string.IsNullOrEmpty(name) || !StoredSettings.HasKey(name)) continue;
            AddDatePair(name, StoredSettings.GetString(name));
        }
        s.Loaded = true;
    }

    public static void SaveDates()
    {
        if (S.Dates == null) return;
        int n = 0;
        foreach (var (name, date) in S.Dates)
        {
            StoredSettings.SetString(StoredSettingsKeys.SavedTimeKey(n), name);
            StoredSettings.SetString(name, DateToString(date));
            n++;
        }
    }

    /// <summary>Adds a name read from its text; an existing entry stays. An unreadable text is skipped (and logged).</summary>
    public static void AddDatePair(string Key, string dateString)
    {
        S.Dates ??= new OrderedDictionary<string, DateTime>();
        if (Key == null || S.Dates.ContainsKey(Key)) return;
        if (!DateText.TryRead(dateString, out var date))
        {
            Debug.LogWarning("DateEvents: the stored date of '" + Key + "' could not be read (\"" + dateString + "\"); it is skipped.");
            return;
        }
        S.Dates.Add(Key, date);
    }

    public static string DateToString(DateTime date) => DateText.Write(date);

    /// <summary>Reads a date text; an unreadable one gives the minimum date (what callers take as "no date"), with a warning.</summary>
    public static DateTime StringToDate(string text)
    {
        if (DateText.TryRead(text, out var date)) return date;
        Debug.LogWarning("DateEvents: unreadable date text \"" + text + "\".");
        return DateTime.MinValue;
    }
}
