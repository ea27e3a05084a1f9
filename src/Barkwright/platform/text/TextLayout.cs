namespace Barkwright;

/// <summary>One laid-out line: a range of units of one paragraph, its width at the layout size.</summary>
internal readonly record struct LaidLine(int Paragraph, int FirstUnit, int EndUnit, float Width);

/// <summary>Lines of a shaped text at one size, wrapped inside a width.</summary>
internal sealed class TextLayout
{
    public float Size;
    public float Scale;          // layout size / shaping size
    public List<LaidLine> Lines = new();
    public float Width;          // widest line
    public float Ascent, Descent, LineAdvance;
    public bool Truncated;       // lines were dropped to fit the box
    public bool CutWords;        // a word longer than a line had to be cut in two

    public float Height => Lines.Count == 0 ? 0 : Ascent + Descent + (Lines.Count - 1) * LineAdvance;

    /// <summary>Lays out <paramref name="text"/> at <paramref name="size"/>; <paramref name="maxWidth"/> ≤ 0 means no wrapping.</summary>
    public static TextLayout Build(ShapedText text, float size, float maxWidth, float lineSpacing)
    {
        var scale = size / ShapedText.ShapeSize;
        var layout = new TextLayout
        {
            Size = size, Scale = scale,
            Ascent = text.Ascent * scale, Descent = text.Descent * scale,
        };
        layout.LineAdvance = (text.Ascent + text.Descent + text.Leading) * scale * (lineSpacing <= 0 ? 1 : lineSpacing);
        var limit = maxWidth > 0 ? maxWidth / scale : float.PositiveInfinity;
        for (var p = 0; p < text.Paragraphs.Length; p++)
            layout.CutWords |= BreakParagraph(text.Paragraphs[p], p, limit, scale, layout.Lines);
        foreach (var l in layout.Lines) layout.Width = Math.Max(layout.Width, l.Width);
        return layout;
    }

    /// <summary>Drops the lines that do not fit in <paramref name="height"/> (at least one line stays).</summary>
    public void KeepLinesWithin(float height)
    {
        if (Height <= height + 0.5f || Lines.Count <= 1) return;
        var n = LineAdvance > 0 ? (int)Math.Floor((height + 0.5f - Ascent - Descent) / LineAdvance) + 1 : 1;
        n = Math.Clamp(n, 1, Lines.Count);
        Truncated |= n < Lines.Count;
        Lines.RemoveRange(n, Lines.Count - n);
        Width = 0;
        foreach (var l in Lines) Width = Math.Max(Width, l.Width);
    }

    /// <summary>
    /// Greedy: fill a line up to the limit, end it at the last break chance; a word longer than a line is cut.
    /// Returns whether a word had to be cut.
    /// </summary>
    static bool BreakParagraph(ShapedParagraph p, int index, float limit, float scale, List<LaidLine> lines)
    {
        var u = p.Units;
        if (u.Length == 0) { lines.Add(new LaidLine(index, 0, 0, 0)); return false; }
        var lineStart = 0;
        var cutWord = false;
        for (var i = 0; i < u.Length; i++)
        {
            if (u[i].IsSpace || i == lineStart) continue;
            while (i > lineStart && InkWidth(u, lineStart, i + 1) > limit + 0.01f)
            {
                var cut = LastBreak(u, lineStart, i);
                if (cut <= lineStart) { cut = i; cutWord = true; } // no break chance: cut the word
                lines.Add(new LaidLine(index, lineStart, cut, InkWidth(u, lineStart, cut) * scale));
                lineStart = cut;
                while (lineStart < i && u[lineStart].IsSpace) lineStart++;
            }
        }
        lines.Add(new LaidLine(index, lineStart, u.Length, InkWidth(u, lineStart, u.Length) * scale));
        return cutWord;
    }

    /// <summary>The latest unit index in (start, upTo] at which a new line may begin.</summary>
    static int LastBreak(TextUnit[] u, int start, int upTo)
    {
        for (var j = upTo; j > start; j--)
            if (LineBreaking.CanBreakBetween(u[j - 1].BaseChar, u[j].BaseChar)) return j;
        return start;
    }

    /// <summary>Width of units [from, to) without trailing spaces, at the shaping size.</summary>
    internal static float InkWidth(TextUnit[] u, int from, int to)
    {
        var last = to - 1;
        while (last >= from && u[last].IsSpace) last--;
        return last < from ? 0 : u[last].X + u[last].Width - u[from].X;
    }
}
