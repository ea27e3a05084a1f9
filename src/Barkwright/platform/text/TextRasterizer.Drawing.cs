/*
 * Turns a normalised request into a bitmap when the cache has none. Draw takes the shaped text and
 * its layout, sizes a bitmap around the box and margin, and moves the canvas so that the box's
 * corner is the origin. BuildBlobs then places the glyphs in those box coordinates, and Paint lays
 * down shadow, outline and fill from back to front. The blobs live only for the one drawing.
 */
using SkiaSharp;

namespace Barkwright;

public sealed partial class TextRasterizer
{
    TextRaster Draw(TextRequest r)
    {
        var group = FontGroups.Get(r.FontGroup);
        var shaped = Shaped(r.Text, group);
        var layout = LayoutFor(shaped, r);
        var style = r.Look ?? TextStyles.Get(r.Style);

        var boxW = r.BoxWidth > 0 ? r.BoxWidth : layout.Width;
        var boxH = r.BoxHeight > 0 ? r.BoxHeight : layout.Height;
        // Negative when the text is taller than the box and aligned to the middle or bottom; the
        // text then starts above the box.
        var top = VerticalOffset(r.Align, boxH, layout.Height);

        // The bitmap covers the box (plus the text where it may overflow) and a margin for outline, shadow
        // and marks that reach past the font's ascent.
        var content = new SKRect(0, 0, boxW, boxH);
        if (!r.ClipToBox)
        {
            foreach (var line in layout.Lines)
            {
                var lx = HorizontalOffset(r.Align, boxW, line.Width);
                content.Union(new SKRect(lx, top, lx + line.Width, top + layout.Height));
            }
        }
        // At size 24 the plain look reaches 0, so the margin is ceil(3.6) + 1 = 5. The 0.12
        // outline adds 2.88, which makes it ceil(6.48) + 1 = 8.
        var pad = (int)Math.Ceiling(style.Reach(layout.Size) + layout.Size * 0.15f) + 1;
        var left = (int)Math.Floor(content.Left) - pad;
        var topPx = (int)Math.Floor(content.Top) - pad;
        var width = Math.Clamp((int)Math.Ceiling(content.Right) + pad - left, 1, MaxBitmapSide);
        var height = Math.Clamp((int)Math.Ceiling(content.Bottom) + pad - topPx, 1, MaxBitmapSide);

        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Shifts by whole pixels, as left and topPx are floored integers. The same two values
            // go into the metrics as BoxX and BoxY, so both must change together.
            canvas.Translate(-left, -topPx);
            // The clip is widened by the margin, otherwise outline and shadow would be cut at the
            // box's edge.
            if (r.ClipToBox) canvas.ClipRect(SKRect.Inflate(content, pad, pad));
            var blobs = BuildBlobs(shaped, layout, r.Align, boxW, top);
            try { Paint(canvas, blobs, style, layout.Size); }
            finally { foreach (var b in blobs) b.Dispose(); }
        }
        return new TextRaster { Bitmap = bitmap, Metrics = MetricsOf(r, layout, shaped, -left, -topPx) };
    }

    static float HorizontalOffset(TextAlign a, float boxW, float lineW) => a switch
    {
        TextAlign.UpperCenter or TextAlign.MiddleCenter or TextAlign.LowerCenter => (boxW - lineW) / 2,
        TextAlign.UpperRight or TextAlign.MiddleRight or TextAlign.LowerRight => boxW - lineW,
        _ => 0,
    };

    static float VerticalOffset(TextAlign a, float boxH, float textH) => a switch
    {
        TextAlign.MiddleLeft or TextAlign.MiddleCenter or TextAlign.MiddleRight => (boxH - textH) / 2,
        TextAlign.LowerLeft or TextAlign.LowerCenter or TextAlign.LowerRight => boxH - textH,
        _ => 0,
    };

    /// <summary>
    /// Makes one blob per line and run, since a run has one face and may continue over several
    /// lines. The caller must dispose the blobs.
    /// </summary>
    static List<SKTextBlob> BuildBlobs(ShapedText shaped, TextLayout layout, TextAlign align, float boxW, float top)
    {
        var blobs = new List<SKTextBlob>();
        var s = layout.Scale;
        for (var li = 0; li < layout.Lines.Count; li++)
        {
            var line = layout.Lines[li];
            // An empty line draws nothing but still takes its height, because the baseline is
            // computed from the line index.
            if (line.EndUnit <= line.FirstUnit) continue;
            var p = shaped.Paragraphs[line.Paragraph];
            // Units are counted from FirstUnit up to but not including EndUnit; from and to turn
            // them into the same kind of range in characters, which the glyph clusters are tested
            // against.
            var from = p.Units[line.FirstUnit].Start;
            var to = p.Units[line.EndUnit - 1].End;
            var originX = p.Units[line.FirstUnit].X;
            var x0 = HorizontalOffset(align, boxW, line.Width);
            var baseline = top + layout.Ascent + li * layout.LineAdvance;
            foreach (var run in p.Runs)
            {
                var glyphs = new List<ushort>();
                var points = new List<SKPoint>();
                for (var g = 0; g < run.Glyphs.Length; g++)
                {
                    var c = run.Clusters[g];
                    if (c < from || c >= to) continue;
                    glyphs.Add(run.Glyphs[g]);
                    // Glyph positions run along the whole unwrapped paragraph, so the line's first
                    // x is subtracted before scaling. With x0 10, originX 100 and scale 0.25, a
                    // glyph at 130 lands at 17.5.
                    points.Add(new SKPoint(x0 + (run.X[g] - originX) * s, baseline + run.Y[g] * s));
                }
                if (glyphs.Count == 0) continue;
                using var font = TextShaper.MakeFont(run.Face, layout.Size);
                using var builder = new SKTextBlobBuilder();
                var buffer = builder.AllocatePositionedRun(font, glyphs.Count);
                buffer.SetGlyphs(glyphs.ToArray());
                buffer.SetPositions(points.ToArray());
                var blob = builder.Build();
                if (blob != null) blobs.Add(blob);
            }
        }
        return blobs;
    }

    static void Paint(SKCanvas canvas, List<SKTextBlob> blobs, TextStyle style, float size)
    {
        var outline = style.HasOutline ? style.OutlineWidth * size : 0;
        if (style.HasShadow)
        {
            using var blur = style.ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.ShadowBlur * size) : null;
            using var shadow = new SKPaint { Color = style.ShadowColor, IsAntialias = true, MaskFilter = blur };
            // The shadow is stroked too, so that it matches the outlined shape and not just the
            // bare glyphs.
            using var shadowStroke = new SKPaint { Color = style.ShadowColor, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round, MaskFilter = blur };
            foreach (var b in blobs)
            {
                canvas.DrawText(b, style.ShadowX * size, style.ShadowY * size, shadow);
                // The test matters because Skia draws a stroke of width 0 as a hairline, not as
                // nothing.
                if (outline > 0) canvas.DrawText(b, style.ShadowX * size, style.ShadowY * size, shadowStroke);
            }
        }
        if (outline > 0)
        {
            // A stroke is centred on the glyph's edge, so twice the width leaves the wanted width
            // outside. At size 50, 0.12 gives 6 pixels outside from a stroke of 12.
            using var stroke = new SKPaint { Color = style.OutlineColor, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline * 2, StrokeJoin = SKStrokeJoin.Round };
            foreach (var b in blobs) canvas.DrawText(b, 0, 0, stroke);
        }
        // The fill comes last to cover the inner half of the stroke; drawn earlier, the letters
        // would look thinner.
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var b in blobs) canvas.DrawText(b, 0, 0, fill);
    }
}
