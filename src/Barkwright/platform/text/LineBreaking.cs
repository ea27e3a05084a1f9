namespace Barkwright;

/// <summary>
/// Where a line may end. Latin, Cyrillic and Korean break at spaces (and after a hyphen); Chinese, Japanese
/// and Thai may break between any two graphemes, except before closing punctuation and small kana, and after
/// opening brackets.
/// </summary>
internal static class LineBreaking
{
    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000 or 0x2002 or 0x2003 or 0x2009 or 0x200B;

    /// <summary>Whether a line may end between a unit starting with <paramref name="a"/> and one starting with <paramref name="b"/>.</summary>
    public static bool CanBreakBetween(int a, int b)
    {
        if (IsSpace(b)) return false; // spaces hang at the end of the line
        if (IsSpace(a)) return true;
        if (NoBreakBefore(b) || NoBreakAfter(a)) return false;
        if (a is '-' or 0x2010 or 0x2013 or '/') return char.IsLetterOrDigit((char)Math.Min(b, 0xFFFF));
        return BreaksAnywhere(a) || BreaksAnywhere(b);
    }

    /// <summary>Scripts written without spaces between words.</summary>
    public static bool BreaksAnywhere(int cp) =>
        cp is >= 0x0E00 and <= 0x0EFF      // Thai, Lao
        || cp is >= 0x1000 and <= 0x109F   // Myanmar
        || cp is >= 0x1780 and <= 0x17FF   // Khmer
        || cp is >= 0x2E80 and <= 0x2FDF   // CJK radicals
        || cp is >= 0x3000 and <= 0x30FF   // CJK punctuation, kana
        || cp is >= 0x3100 and <= 0x31FF   // bopomofo, kana extensions
        || cp is >= 0x3400 and <= 0x4DBF
        || cp is >= 0x4E00 and <= 0x9FFF
        || cp is >= 0xF900 and <= 0xFAFF
        || cp is >= 0xFF00 and <= 0xFFEF   // full-width forms
        || cp is >= 0x20000 and <= 0x3FFFF;

    const string ClosingChars = ".,;:!?)]}%\u00BB\u201D\u2019\u2026\u2025\u3001\u3002\u3009\u300B\u300D\u300F\u3011\u3015\u3017\u3019\u301F" +
        "\u30FC\u309D\u309E\u30FD\u30FE\u3005\u303B\u30FB\uFF01\uFF09\uFF0C\uFF0E\uFF1A\uFF1B\uFF1F\uFF3D\uFF5D\uFF60\u3063\u30C3" +
        "\u3041\u3043\u3045\u3047\u3049\u3083\u3085\u3087\u308E\u30A1\u30A3\u30A5\u30A7\u30A9\u30E3\u30E5\u30E7\u30EE\u30F5\u30F6";

    const string OpeningChars = "([{\u00AB\u201C\u2018\u3008\u300A\u300C\u300E\u3010\u3014\u3016\u3018\u301D\uFF08\uFF3B\uFF5B\uFF5F";

    static bool NoBreakBefore(int cp) => cp <= 0xFFFF && ClosingChars.Contains((char)cp);
    static bool NoBreakAfter(int cp) => cp <= 0xFFFF && OpeningChars.Contains((char)cp);
}
