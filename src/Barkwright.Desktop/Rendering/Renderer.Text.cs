/*
 * Draws text items and the caret of input fields. RequestFor turns an item into a TextRequest, the
 * shared rasterizer renders it, and the texture cache supplies the texture that goes out as one
 * quad. The item's colour is not part of the request but tints the quad, so recolouring needs no
 * new raster. DrawCaret reuses the request to measure where the bar belongs.
 */
using System.Text.RegularExpressions;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

internal sealed partial class Renderer
{
    /// <summary>
    /// Matches just these five tags, opening or closing, with an optional =value;
    /// "&lt;b&gt;Hi&lt;/b&gt;" becomes "Hi" while "a &lt; b" stays as it is.
    /// </summary>
    static readonly Regex RichTags = new(@"</?(b|i|color|size|material)(=[^>]*)?>", RegexOptions.Compiled | RegexOptions.IgnoreCase);

    readonly TextRasterizer _text = TextRasterizer.Shared;

    void DrawText(in UiDrawItem item, Rectangle? clip)
    {
        var request = RequestFor(item);
        var color = Premultiply(item.color, 1f);
        if (!string.IsNullOrEmpty(request.Text))
        {
            var raster = _text.Render(request);
            var tex = _textures.Get(raster);
            if (tex != null)
            {
                Use(BlendState.AlphaBlend, clip);
                var m = raster.Metrics;
                // The raster may extend beyond the layout box; BoxX and BoxY say where the box
                // starts inside it, so subtracting them puts the box, not the raster's corner, on
                // the item's rectangle.
                var x = item.rect.x - m.BoxX;
                var y = _area.Height - item.rect.yMax - m.BoxY;
                var pivot = new Vector2(item.pivotPoint.x, _area.Height - item.pivotPoint.y);
                Quad(tex, new Rectangle(0, 0, tex.Width, tex.Height), x, y, tex.Width, tex.Height, pivot, item.rotation, color, SpriteEffects.None);
            }
        }
        // Outside the text check, so an empty field still shows its caret; a negative index means
        // none.
        if (item.caretIndex >= 0) DrawCaret(item, request, color, clip);
    }

    TextRequest RequestFor(in UiDrawItem item)
    {
        var text = item.richText && item.text != null && item.text.IndexOf('<') >= 0 ? RichTags.Replace(item.text, "") : item.text;
        var wrap = item.horizontalOverflow == HorizontalWrapMode.Wrap;
        // Best fit asks for the largest size, at least 1, and passes the smallest as MinSize,
        // capped so that it cannot exceed the size. Quantise rounds to half steps: 13.3 becomes
        // 13.5.
        var size = item.bestFit ? Math.Max(item.bestFitMaxSize, 1) : item.fontSize;
        return new TextRequest(
            text ?? "",
            FontAssets.GroupOf(item.font),
            Quantise(size),
            item.materialIndex,
            BoxWidth: (float)Math.Round(item.rect.width),
            BoxHeight: (float)Math.Round(item.rect.height),
            Align: FontAssets.AlignOf(item.alignment),
            Wrap: wrap,
            LineSpacing: item.lineSpacing,
            MinSize: item.bestFit ? Quantise(Math.Min(item.bestFitMinSize, size)) : 0,
            ClipToBox: wrap && item.verticalOverflow == VerticalWrapMode.Truncate,
            Look: item.material != null ? FontAssets.LookOf(item.material, item.scale, Quantise(size)) : null);
    }

    // Sizes and boxes come from float layout; rounding keeps the text cache from filling with near-copies.
    static float Quantise(float v) => (float)Math.Round(v * 2) / 2;

    /// <summary>A thin bar after the character at the caret index (single-line fields), blinking twice a second.</summary>
    void DrawCaret(in UiDrawItem item, TextRequest request, Color color, Rectangle? clip)
    {
        // Hidden during the second half of each second: at 0.7 s the product is 1.4, cut to 1,
        // which is odd.
        if ((int)(Time.unscaledTime * 2) % 2 == 1) return;
        var text = request.Text ?? "";
        var index = Math.Clamp(item.caretIndex, 0, text.Length);
        // Drops the box, wrapping and minimum size so that the text is measured as one free line.
        var line = request with { BoxWidth = 0, BoxHeight = 0, Wrap = false, MinSize = 0 };
        var full = _text.Measure(line);
        var before = index == 0 ? 0 : _text.Measure(line with { Text = text[..index] }).TextWidth;
        var size = full.FontSize;
        var lineW = text.Length == 0 ? 0 : full.TextWidth;
        var r = item.rect;
        // Finds the line's left end from its width: a 60 wide line centred in a 200 wide box at x
        // = 100 starts at 170.
        var start = request.Align switch
        {
            TextAlign.UpperCenter or TextAlign.MiddleCenter or TextAlign.LowerCenter => r.x + (r.width - lineW) / 2,
            TextAlign.UpperRight or TextAlign.MiddleRight or TextAlign.LowerRight => r.xMax - lineW,
            _ => r.x,
        };
        // Top of the bar with y up, for a line height of 1.2 times the font size. With r.y = 10,
        // height 40 and size 20, the middle case gives 42, so the 24 high bar is centred on 30.
        var top = request.Align switch
        {
            TextAlign.MiddleLeft or TextAlign.MiddleCenter or TextAlign.MiddleRight => r.y + (r.height + size * 1.2f) / 2,
            TextAlign.LowerLeft or TextAlign.LowerCenter or TextAlign.LowerRight => r.y + size * 1.2f,
            _ => r.yMax,
        };
        Use(BlendState.AlphaBlend, clip);
        _batch.Draw(_white, new Rectangle((int)(start + before), (int)(_area.Height - top), Math.Max(2, (int)(size / 12)), (int)(size * 1.2f)), color);
        Quads++;
    }
}
