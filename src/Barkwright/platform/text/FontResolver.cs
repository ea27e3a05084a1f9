using SkiaSharp;

namespace Barkwright;

/// <summary>
/// Finds the typeface that draws each character of a font group: the group's families in order, then the
/// system fallback for that character, then the first face found (which draws a missing-glyph box rather
/// than nothing). Families that are not installed are skipped, logged once.
/// </summary>
internal sealed class FontResolver
{
    readonly Dictionary<string, SKTypeface[]> _faces = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<(string group, int cp), SKTypeface> _fallbacks = new();
    readonly HashSet<string> _warnedMissing = new(StringComparer.OrdinalIgnoreCase);
    SKTypeface _lastResort;

    /// <summary>The installed faces of the group's families, in order (may be empty).</summary>
    public SKTypeface[] Faces(FontGroup group)
    {
        if (_faces.TryGetValue(group.Name, out var faces)) return faces;
        var list = new List<SKTypeface>();
        foreach (var family in group.Families ?? Array.Empty<string>())
        {
            var face = MatchFamily(family, group.Style);
            if (face != null) list.Add(face);
            else if (_warnedMissing.Add(family)) Debug.Log($"Font family '{family}' is not installed; skipping it.");
        }
        faces = list.ToArray();
        _faces[group.Name] = faces;
        return faces;
    }

    /// <summary>The face that draws every code point of one grapheme, or null if no installed face can.</summary>
    public SKTypeface FaceFor(FontGroup group, ReadOnlySpan<char> grapheme)
    {
        var faces = Faces(group);
        foreach (var f in faces)
            if (Covers(f, grapheme)) return f;
        var cp = FirstCodePoint(grapheme);
        var key = (group.Name, cp);
        if (!_fallbacks.TryGetValue(key, out var fb))
        {
            fb = SystemFallback(group, cp);
            if (fb != null && !Covers(fb, grapheme)) fb = null;
            _fallbacks[key] = fb;
        }
        return fb;
    }

    /// <summary>The face used when nothing covers a character (it draws the missing-glyph box).</summary>
    public SKTypeface PrimaryFace(FontGroup group)
    {
        var faces = Faces(group);
        return faces.Length > 0 ? faces[0] : LastResort;
    }

    public void Forget(string groupName)
    {
        _faces.Remove(groupName);
        foreach (var k in _fallbacks.Keys.Where(k => string.Equals(k.group, groupName, StringComparison.OrdinalIgnoreCase)).ToArray())
            _fallbacks.Remove(k);
    }

    SKTypeface LastResort => _lastResort ??= SKTypeface.Default ?? SKTypeface.CreateDefault();

    static SKTypeface MatchFamily(string family, SKFontStyle style)
    {
        if (string.IsNullOrWhiteSpace(family)) return null;
        try
        {
            var face = SKFontManager.Default.MatchFamily(family, style);
            // fontconfig may answer with its default face for an unknown name; only an exact family counts.
            if (face != null && !string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase))
            {
                face.Dispose();
                return null;
            }
            return face;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Font family '{family}' could not be opened: {e.Message}");
            return null;
        }
    }

    SKTypeface SystemFallback(FontGroup group, int cp)
    {
        try
        {
            var langs = string.IsNullOrEmpty(group.Language) ? Array.Empty<string>() : new[] { group.Language };
            var first = group.Families?.FirstOrDefault();
            return SKFontManager.Default.MatchCharacter(first, group.Style, langs, cp);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"Font fallback for U+{cp:X4} failed: {e.Message}");
            return null;
        }
    }

    internal static bool Covers(SKTypeface face, ReadOnlySpan<char> grapheme)
    {
        for (var i = 0; i < grapheme.Length;)
        {
            var cp = CodePointAt(grapheme, i, out var len);
            i += len;
            if (IsIgnorable(cp)) continue;
            if (face.GetGlyph(cp) == 0) return false;
        }
        return true;
    }

    /// <summary>Code points that need no glyph of their own (joiners, selectors, marks of direction).</summary>
    internal static bool IsIgnorable(int cp) =>
        cp is 0x200B or 0x200C or 0x200D or 0x2060 or 0xFEFF or 0x00AD or 0x200E or 0x200F
        || cp is >= 0xFE00 and <= 0xFE0F || cp is >= 0xE0100 and <= 0xE01EF || cp < 0x20;

    internal static int FirstCodePoint(ReadOnlySpan<char> s) => s.IsEmpty ? 0 : CodePointAt(s, 0, out _);

    internal static int CodePointAt(ReadOnlySpan<char> s, int i, out int length)
    {
        if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            length = 2;
            return char.ConvertToUtf32(s[i], s[i + 1]);
        }
        length = 1;
        return s[i];
    }
}
