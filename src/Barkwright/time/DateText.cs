using System.Globalization;

namespace Barkwright;

/// <summary>
/// The text form of dates in the save files and stored settings: the current culture's general date and time
/// ("G": short date, long time), read back with the same culture as local time. Good to the second.
/// </summary>
public static class DateText
{
    public static string Write(DateTime date) => date.ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Reads a date text. The current culture comes first (that is how we write); a text written under another
    /// culture (the player changed the device language) or in round-trip form is tried after that.
    /// </summary>
    public static bool TryRead(string text, out DateTime date)
    {
        const DateTimeStyles styles = DateTimeStyles.AssumeLocal | DateTimeStyles.AllowWhiteSpaces;
        date = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, styles, out date)) return Local(ref date);
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, styles, out date)) return Local(ref date);
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out date)) return Local(ref date);
        return false;
    }

    static bool Local(ref DateTime date)
    {
        date = date.Kind == DateTimeKind.Utc ? date.ToLocalTime() : DateTime.SpecifyKind(date, DateTimeKind.Local);
        return true;
    }
}
