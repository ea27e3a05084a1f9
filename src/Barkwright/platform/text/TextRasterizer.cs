using SkiaSharp;

namespace Barkwright;

/// <summary>
/// Draws texts in any of the game's scripts into bitmaps: fonts by group with per-character fallback,
/// HarfBuzz shaping, wrapping and alignment in a box, shrink-to-fit, and the text looks of
/// <see cref="TextStyles"/>. Results are cached by request (LRU, bounded by bytes). Safe to call from one
/// thread at a time; calls are serialised.
/// </summary>
public sealed partial class TextRasterizer
{
    public static TextRasterizer Shared { get; } = new();

    const int MaxBitmapSide = 4096;
    const int MaxShapedEntries = 4096;

    readonly object _gate = new();
    readonly FontResolver _fonts = new();
    readonly TextShaper _shaper;
    readonly Dictionary<(string text, string group), ShapedText> _shaped = new();
    readonly TextRasterCache _cache = new(64L << 20, 4000);

    public TextRasterizer() { _shaper = new TextShaper(_fonts); }

    /// <summary>Upper bound of the cached bitmaps' bytes (default 64 MB); the least recently used go first.</summary>
    public long MaxCacheBytes { get { lock (_gate) return _cache.MaxBytes; } set { lock (_gate) _cache.MaxBytes = Math.Max(0, value); } }
    public int CachedCount { get { lock (_gate) return _cache.Count; } }
    public long CachedBytes { get { lock (_gate) return _cache.Bytes; } }

    /// <summary>The text drawn (from the cache when the same request was drawn before).</summary>
    public TextRaster Render(TextRequest request)
    {
        lock (_gate)
        {
            request = Normalize(request);
            if (_cache.TryGet(request, out var hit)) return hit;
            var raster = Draw(request);
            _cache.Add(request, raster);
            return raster;
        }
    }

    /// <summary>The size and lines the text would take, without drawing it.</summary>
    public TextMetrics Measure(TextRequest request)
    {
        lock (_gate)
        {
            request = Normalize(request);
            var group = FontGroups.Get(request.FontGroup);
            var shaped = Shaped(request.Text, group);
            var layout = LayoutFor(shaped, request);
            return MetricsOf(request, layout, shaped, 0, 0);
        }
    }

    /// <summary>
    /// How many characters of <paramref name="text"/> neither the group's fonts nor the system fallback can
    /// draw (they would show as boxes). Whitespace and joiners are not counted.
    /// </summary>
    public int CountMissingGlyphs(string text, string fontGroup)
    {
        lock (_gate) return _shaper.CountMissing(text, FontGroups.Get(fontGroup));
    }

    /// <summary>The names of the installed families a group resolves to, in order (diagnostics and tests).</summary>
    public IReadOnlyList<string> ResolvedFamilies(string fontGroup)
    {
        lock (_gate) return _fonts.Faces(FontGroups.Get(fontGroup)).Select(f => f.FamilyName).ToArray();
    }

    /// <summary>The text of each line the request wraps into (tests and diagnostics).</summary>
    internal IReadOnlyList<string> LineTexts(TextRequest request)
    {
        lock (_gate)
        {
            request = Normalize(request);
            var shaped = Shaped(request.Text, FontGroups.Get(request.FontGroup));
            var layout = LayoutFor(shaped, request);
            return layout.Lines.Select(l =>
            {
                var p = shaped.Paragraphs[l.Paragraph];
                if (l.EndUnit <= l.FirstUnit) return "";
                return p.Text[p.Units[l.FirstUnit].Start..p.Units[l.EndUnit - 1].End].TrimEnd();
            }).ToArray();
        }
    }

    /// <summary>Drops everything cached for a group (its families changed).</summary>
    public void ForgetGroup(string groupName)
    {
        lock (_gate)
        {
            _fonts.Forget(groupName);
            foreach (var k in _shaped.Keys.Where(k => string.Equals(k.group, groupName, StringComparison.OrdinalIgnoreCase)).ToArray())
                _shaped.Remove(k);
            _cache.RemoveWhere(r => string.Equals(r.FontGroup, groupName, StringComparison.OrdinalIgnoreCase));
        }
    }

    public void ClearCache()
    {
        lock (_gate) { _cache.Clear(); _shaped.Clear(); }
    }

    static TextRequest Normalize(TextRequest r)
    {
        var size = float.IsFinite(r.Size) ? Math.Clamp(r.Size, 1f, 512f) : 24f;
        var min = float.IsFinite(r.MinSize) && r.MinSize > 0 ? Math.Min(Math.Max(1f, r.MinSize), size) : 0;
        return r with
        {
            Text = r.Text ?? "",
            FontGroup = r.FontGroup ?? FontGroups.Main,
            Size = size,
            MinSize = min >= size ? 0 : min,
            Style = TextStyles.Normalize(r.Style),
            BoxWidth = float.IsFinite(r.BoxWidth) ? Math.Min(Math.Max(0, r.BoxWidth), MaxBitmapSide) : 0,
            BoxHeight = float.IsFinite(r.BoxHeight) ? Math.Min(Math.Max(0, r.BoxHeight), MaxBitmapSide) : 0,
            LineSpacing = float.IsFinite(r.LineSpacing) && r.LineSpacing > 0 ? r.LineSpacing : 1f,
        };
    }

    ShapedText Shaped(string text, FontGroup group)
    {
        var key = (text, group.Name);
        if (_shaped.TryGetValue(key, out var s)) return s;
        if (_shaped.Count >= MaxShapedEntries) _shaped.Clear();
        s = _shaper.Shape(text, group);
        _shaped[key] = s;
        return s;
    }

    /// <summary>The lines as drawn: fitted, then cut to the box's height when the text may not overflow it.</summary>
    static TextLayout LayoutFor(ShapedText shaped, TextRequest r)
    {
        var layout = Fit(shaped, r);
        if (r.ClipToBox && r.BoxHeight > 0) layout.KeepLinesWithin(r.BoxHeight);
        return layout;
    }

    /// <summary>
    /// The layout at the request's size, or the largest size down to MinSize that fits the box without cutting a
    /// word in two (a long German word shrinks before it breaks).
    /// </summary>
    static TextLayout Fit(ShapedText shaped, TextRequest r)
    {
        var wrapWidth = r.Wrap ? r.BoxWidth : 0;
        var full = TextLayout.Build(shaped, r.Size, wrapWidth, r.LineSpacing);
        if (r.MinSize <= 0 || Settles(full, r)) return full;

        // Largest whole size that fits; the minimum when nothing does.
        int lo = (int)Math.Ceiling(r.MinSize), hi = (int)Math.Floor(r.Size);
        if (hi == r.Size) hi--;
        TextLayout best = null;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var l = TextLayout.Build(shaped, mid, wrapWidth, r.LineSpacing);
            if (Settles(l, r)) { best = l; lo = mid + 1; } else hi = mid - 1;
        }
        return best ?? BestWithCuts(shaped, r, wrapWidth);
    }

    // No size keeps every word whole: the largest size that at least fits the box, cutting words.
    static TextLayout BestWithCuts(ShapedText shaped, TextRequest r, float wrapWidth)
    {
        int lo = (int)Math.Ceiling(r.MinSize), hi = (int)Math.Floor(r.Size);
        TextLayout best = null;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var l = TextLayout.Build(shaped, mid, wrapWidth, r.LineSpacing);
            if (FitsBox(l, r)) { best = l; lo = mid + 1; } else hi = mid - 1;
        }
        return best ?? TextLayout.Build(shaped, r.MinSize, wrapWidth, r.LineSpacing);
    }

    static bool Settles(TextLayout l, TextRequest r) => FitsBox(l, r) && !l.CutWords;

    static bool FitsBox(TextLayout l, TextRequest r) =>
        (r.BoxWidth <= 0 || l.Width <= r.BoxWidth + 0.5f) && (r.BoxHeight <= 0 || l.Height <= r.BoxHeight + 0.5f);

    static TextMetrics MetricsOf(TextRequest r, TextLayout l, ShapedText shaped, float boxX, float boxY) => new(
        l.Size, l.Lines.Count, l.Width, l.Height, boxX, boxY,
        r.BoxWidth > 0 ? r.BoxWidth : l.Width, r.BoxHeight > 0 ? r.BoxHeight : l.Height,
        FitsBox(l, r) && !l.Truncated, shaped.MissingGlyphs);
}
