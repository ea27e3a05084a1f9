/*
 * Checks how named dates are kept in the stored settings. Names are listed under numbered
 * SavedTime_Key_ entries, and each name is itself the key of its date text; loading walks the
 * numbers from 0 and fills DateEvents.dates. DateEvents and StoredSettings are static, so each
 * test opens a SaveKit before touching them.
 */
using Barkwright.Tests.Save;

namespace Barkwright.Tests.Timers;

/// <summary>Named dates in the stored settings.</summary>
public class DateEventsTests
{
    /// <summary>
    /// Has no fraction of a second, so it can equal a date that was stored to the second.
    /// </summary>
    static readonly DateTime Deal = new(2024, 6, 8, 9, 30, 15, DateTimeKind.Local);

    [Fact]
    public void Names_get_index_keys_in_the_order_first_added_and_an_update_keeps_its_place()
    {
        using var kit = SaveKit.Open();
        // An unknown name gives DateTime.MinValue instead of throwing, and after this read the
        // data counts as loaded without an explicit load call.
        Assert.Equal(DateTime.MinValue, DateEvents.GetDate("NextDeal"));
        Assert.True(DateEvents.DataLoaded);

        DateEvents.UpdateDatePair("NextDeal", Deal);
        DateEvents.UpdateDatePair("FirstLogin", SaveKit.Noon);
        DateEvents.UpdateDatePair("NextDeal", Deal.AddDays(7));

        Assert.Equal("NextDeal", StoredSettings.GetString("SavedTime_Key_0"));
        Assert.Equal("FirstLogin", StoredSettings.GetString("SavedTime_Key_1"));
        // A third index entry would mean that the second NextDeal update had been added as a new
        // name.
        Assert.False(StoredSettings.HasKey("SavedTime_Key_2"));
        Assert.Equal(DateEvents.DateToString(Deal.AddDays(7)), StoredSettings.GetString("NextDeal"));
        Assert.Equal(Deal.AddDays(7), DateEvents.GetDate("NextDeal"));
    }

    [Fact]
    public void Dates_survive_a_restart_to_the_second()
    {
        var dir = SaveKit.NewDir();
        try
        {
            // The first kit is disposed at the end of this block, before the same directory is
            // opened again.
            using (SaveKit.Open(dir))
            {
                // The 400 ms are lost in the stored text, so 9:30:15.400 comes back as 9:30:15.
                DateEvents.UpdateDatePair("NextDeal", Deal.AddMilliseconds(400));
                StoredSettings.Save();
            }
            // Declared inside the try, so it is disposed before the finally block deletes its
            // directory.
            using var again = SaveKit.Open(dir);
            Assert.Equal(Deal, DateEvents.GetDate("NextDeal"));
        }
        finally { SaveKit.DeleteDir(dir); }
    }

    [Fact]
    public void Loading_skips_missing_and_unreadable_dates_keeps_the_rest_and_stops_at_the_first_gap()
    {
        using var kit = SaveKit.Open();
        StoredSettings.SetString("SavedTime_Key_0", "Gone");                 // its own key is missing
        StoredSettings.SetString("SavedTime_Key_1", "Garbled");
        StoredSettings.SetString("Garbled", "not a date");                   // e.g. written under another culture's pattern
        StoredSettings.SetString("SavedTime_Key_2", "NextDeal");
        StoredSettings.SetString("NextDeal", DateEvents.DateToString(Deal));
        StoredSettings.SetString("SavedTime_Key_4", "Beyond");               // after the gap at 3
        StoredSettings.SetString("Beyond", DateEvents.DateToString(Deal));

        // Capture starts before the load so that the load's warnings are recorded.
        using var log = Debug.Capture();
        DateEvents.LoadDateData();
        // Gone has no date, Garbled cannot be parsed, and Beyond sits at index 4, which is not
        // reached because index 3 is missing.
        Assert.Equal(new[] { "NextDeal" }, DateEvents.dates.Keys);
        Assert.Equal(Deal, DateEvents.GetDate("NextDeal"));
        Assert.Equal(DateTime.MinValue, DateEvents.GetDate("Garbled"));
        // The whole load logs one warning, although two listed names were skipped.
        Assert.Single(log.Warnings);

        DateEvents.UpdateDatePair("FirstLogin", SaveKit.Noon);
        // Adding a name renumbers the list from the loaded dates: NextDeal moves from index 2 to
        // 0, and the new name follows at 1 over the old Garbled entry.
        Assert.Equal("NextDeal", StoredSettings.GetString("SavedTime_Key_0"));
        Assert.Equal("FirstLogin", StoredSettings.GetString("SavedTime_Key_1"));
    }

    [Fact]
    public void AddDatePair_keeps_an_existing_entry()
    {
        using var kit = SaveKit.Open();
        DateEvents.UpdateDatePair("NextDeal", Deal);
        // Unlike UpdateDatePair, this takes the date as text and leaves a name that already has a
        // date unchanged.
        DateEvents.AddDatePair("NextDeal", DateEvents.DateToString(SaveKit.Noon));
        Assert.Equal(Deal, DateEvents.GetDate("NextDeal"));
    }
}
