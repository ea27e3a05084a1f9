/*
 * Turns a text into positioned glyphs at the one size ShapedText.ShapeSize, so layouts at other
 * sizes can scale the result instead of shaping again. Shape splits the text into paragraphs;
 * ShapeParagraph picks a face for each grapheme, joins neighbours of one face into runs and passes
 * each to ShapeRun. BuildUnits then cuts the paragraph into the smallest pieces that have a
 * position of their own. The HarfBuzz shapers are kept per typeface until Forget or Dispose.
 */
using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Barkwright;

/// <summary>
/// Splits a text into runs of one typeface (per grapheme, so a Thai vowel mark stays with its consonant) and
/// shapes each run with HarfBuzz, keeping the whole paragraph as context.
/// </summary>
internal sealed class TextShaper : IDisposable
{
    readonly FontResolver _fonts;
    readonly Dictionary<SKTypeface, SKShaper> _shapers = new();

    public TextShaper(FontResolver fonts) { _fonts = fonts; }

    public ShapedText Shape(string text, FontGroup group)
    {
        text ??= "";
        var paragraphs = SplitParagraphs(text);
        var result = new ShapedText { Paragraphs = new ShapedParagraph[paragraphs.Length] };
        var usedFaces = new HashSet<SKTypeface>();
        for (var i = 0; i < paragraphs.Length; i++)
            result.Paragraphs[i] = ShapeParagraph(paragraphs[i], group, usedFaces, ref result.MissingGlyphs);
        // A text without any run, such as an empty one, still needs a line height, so the primary
        // face supplies it.
        if (usedFaces.Count == 0) usedFaces.Add(_fonts.PrimaryFace(group));
        foreach (var face in usedFaces)
        {
            using var font = MakeFont(face, ShapedText.ShapeSize);
            var m = font.Metrics;
            // Skia gives the ascent as a negative number, hence the sign change. The maximum over
            // the used faces makes one set of line metrics with room for each of them.
            result.Ascent = Math.Max(result.Ascent, -m.Ascent);
            result.Descent = Math.Max(result.Descent, m.Descent);
            result.Leading = Math.Max(result.Leading, m.Leading);
        }
        return result;
    }

    /// <summary>Graphemes no face of the group nor the system fallback can draw (whitespace not counted).</summary>
    public int CountMissing(string text, FontGroup group)
    {
        if (string.IsNullOrEmpty(text)) return 0;
        var missing = 0;
        var span = text.AsSpan();
        for (var i = 0; i < span.Length;)
        {
            // Advancing by at least 1 guarantees that the loop ends.
            var len = Math.Max(1, StringInfo.GetNextTextElementLength(span[i..]));
            var g = span.Slice(i, len);
            i += len;
            if (NeedsNoGlyph(g)) continue;
            if (_fonts.FaceFor(group, g) == null) missing++;
        }
        return missing;
    }

    /// <summary>
    /// Used for shaping and for drawing alike. Without hinting and with linear metrics, advances
    /// grow in proportion to the size, so positions shaped at one size can be scaled to another.
    /// </summary>
    internal static SKFont MakeFont(SKTypeface face, float size) => new(face, size)
    {
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    /// <summary>
    /// The pair "\r\n" must be replaced first, or "a\r\nb" would become three paragraphs instead of
    /// two. A trailing line break gives an empty last paragraph.
    /// </summary>
    static string[] SplitParagraphs(string text) =>
        text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n');

    /// <summary>
    /// True only if each code point of the grapheme is ignorable or a space; a space carrying a
    /// visible mark therefore still needs a face.
    /// </summary>
    static bool NeedsNoGlyph(ReadOnlySpan<char> g)
    {
        for (var i = 0; i < g.Length;)
        {
            var cp = FontResolver.CodePointAt(g, i, out var len);
            i += len;
            if (!FontResolver.IsIgnorable(cp) && !LineBreaking.IsSpace(cp)) return false;
        }
        return true;
    }

    ShapedParagraph ShapeParagraph(string text, FontGroup group, HashSet<SKTypeface> used, ref int missing)
    {
        var p = new ShapedParagraph { Text = text };
        if (text.Length == 0) return p;

        // Graphemes and the face for each; consecutive graphemes of one face form a run.
        var graphemeStarts = new List<int>();
        var runs = new List<(int start, int end, SKTypeface face)>();
        var span = text.AsSpan();
        var primary = _fonts.PrimaryFace(group);
        SKTypeface previous = null;
        for (var i = 0; i < span.Length;)
        {
            var len = Math.Max(1, StringInfo.GetNextTextElementLength(span[i..]));
            var g = span.Slice(i, len);
            graphemeStarts.Add(i);
            SKTypeface face;
            // Leading spaces have no previous face and take the primary one.
            if (NeedsNoGlyph(g)) face = previous ?? primary; // spaces join the run around them
            else
            {
                face = _fonts.FaceFor(group, g);
                // The grapheme is counted but kept in the text, shaped with a face that lacks it.
                if (face == null) { missing++; face = previous ?? primary; }
            }
            // Extends the last run while the face stays the same. In "ab " followed by a character
            // from another face, the runs are 0 to 3 and 3 to the end, ends not included.
            if (runs.Count > 0 && runs[^1].face == face) runs[^1] = (runs[^1].start, i + len, face);
            else runs.Add((i, i + len, face));
            previous = face;
            i += len;
        }

        // The pen position carries over from run to run, so glyph positions are relative to the
        // paragraph's start.
        var x = 0f;
        foreach (var (start, end, face) in runs)
        {
            used.Add(face);
            var run = ShapeRun(text, start, end - start, face, x, out var width);
            p.Runs.Add(run);
            x += width;
        }
        p.Width = x;
        // Must follow the loop and the width, as BuildUnits reads both the finished runs and
        // p.Width.
        p.Units = BuildUnits(p, graphemeStarts);
        return p;
    }

    GlyphRun ShapeRun(string text, int start, int length, SKTypeface face, float x0, out float width)
    {
        if (!_shapers.TryGetValue(face, out var shaper)) _shapers[face] = shaper = new SKShaper(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        // Passing the whole string with a range makes the clusters offsets into the paragraph,
        // comparable with the grapheme starts.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        // Keeps the glyphs of one grapheme in one cluster, so a base letter and its marks stay
        // together.
        buffer.ClusterLevel = ClusterLevel.MonotoneGraphemes;
        using var font = MakeFont(face, ShapedText.ShapeSize);
        var r = shaper.Shape(buffer, x0, 0, font);
        var n = r.Codepoints.Length;
        var run = new GlyphRun { Face = face, Start = start, StartX = x0, Glyphs = new ushort[n], X = new float[n], Y = new float[n], Clusters = new int[n] };
        for (var i = 0; i < n; i++)
        {
            // After shaping, Codepoints holds glyph ids of the face and no longer characters.
            run.Glyphs[i] = (ushort)r.Codepoints[i];
            run.X[i] = r.Points[i].X;
            run.Y[i] = r.Points[i].Y;
            run.Clusters[i] = (int)r.Clusters[i];
        }
        width = r.Width;
        return run;
    }

    /// <summary>
    /// Units start where a grapheme starts and a glyph cluster (or a run) starts; each unit's x is the pen
    /// position of its first glyph, its width reaches to the next unit.
    /// </summary>
    static TextUnit[] BuildUnits(ShapedParagraph p, List<int> graphemeStarts)
    {
        var startX = new Dictionary<int, float>();
        foreach (var run in p.Runs)
        {
            // The run's start is entered before its glyphs, so TryAdd cannot replace it with a
            // glyph's own x. Where several glyphs share a cluster, the first one counts.
            startX[run.Start] = run.StartX;
            for (var i = 0; i < run.Clusters.Length; i++)
                startX.TryAdd(run.Clusters[i], run.X[i]);
        }

        var starts = new List<(int offset, float x)>();
        // Graphemes without a cluster of their own get no unit. If "fi" becomes one glyph with
        // cluster 0, offset 1 is absent and the unit covers 0 to 2, so a line cannot break inside
        // it.
        foreach (var gs in graphemeStarts)
            if (startX.TryGetValue(gs, out var x)) starts.Add((gs, x));

        var units = new TextUnit[starts.Count];
        for (var i = 0; i < starts.Count; i++)
        {
            // The last unit ends with the text and the paragraph's width. Starts (0, x 0) and (2,
            // x 30) in a text of length 3 and width 50 give widths 30 and 20.
            var end = i + 1 < starts.Count ? starts[i + 1].offset : p.Text.Length;
            var endX = i + 1 < starts.Count ? starts[i + 1].x : p.Width;
            var baseChar = FontResolver.CodePointAt(p.Text.AsSpan(), starts[i].offset, out _);
            units[i] = new TextUnit(starts[i].offset, end, starts[i].x, Math.Max(0, endX - starts[i].x), baseChar);
        }
        return units;
    }

    /// <summary>
    /// Frees the native shapers; the object stays usable, because ShapeRun creates a new one on
    /// demand.
    /// </summary>
    public void Forget()
    {
        foreach (var s in _shapers.Values) s.Dispose();
        _shapers.Clear();
    }

    public void Dispose() => Forget();
}
