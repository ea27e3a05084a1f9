/*
 * Draws the interface items in game-area pixels. DrawUi works out the clip and sends text to
 * DrawText and the rest to DrawImage, which selects the batch state and then picks nine-slice,
 * radial fan or a single quad. Item rectangles have y up, so each path flips them against the area
 * height, pivot included.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

internal sealed partial class Renderer
{
    void DrawUi(in UiDrawItem item)
    {
        Rectangle? clip = item.clipped ? ToClip(item.clipRect) : null;
        // ToClip never returns a negative size, so zero here means the item lies wholly outside
        // its clip or the area.
        if (clip is Rectangle c && (c.Width <= 0 || c.Height <= 0)) return;
        switch (item.kind)
        {
            case UiDrawKind.Text: DrawText(item, clip); break;
            default: DrawImage(item, clip); break;
        }
    }

    void DrawImage(in UiDrawItem item, Rectangle? clip)
    {
        var color = Premultiply(item.color, 1f);
        var sprite = item.sprite;
        // With no texture the white one stands in, which leaves a rectangle in the item's colour.
        var tex = TextureOf(sprite) ?? _white;
        // Blending is skipped only for an unrotated, fully opaque picture; a rotated one keeps
        // AlphaBlend.
        var opaque = sprite != null && sprite.opaque && item.color.a >= 1f && item.rotation == 0;
        Use(opaque ? BlendState.Opaque : BlendState.AlphaBlend, clip);

        var r = item.rect;
        var x = r.x; var y = _area.Height - r.yMax;
        var pivot = new Vector2(item.pivotPoint.x, _area.Height - item.pivotPoint.y);
        var effects = (item.flipX ? SpriteEffects.FlipHorizontally : 0) | (item.flipY ? SpriteEffects.FlipVertically : 0);

        if (sprite != null && item.kind == UiDrawKind.Image && item.imageType == Image.Type.Sliced && sprite.hasBorder)
        {
            DrawSliced(tex, sprite, item, x, y, pivot, color);
            return;
        }
        // A fill of 1 or more, or a method that is not radial, goes on to the plain quad below; 0
        // or less draws nothing.
        if (sprite != null && item.kind == UiDrawKind.Image && item.imageType == Image.Type.Filled
            && item.fillMethod is Image.FillMethod.Radial90 or Image.FillMethod.Radial180 or Image.FillMethod.Radial360
            && item.fillAmount < 1f)
        {
            if (item.fillAmount <= 0f) return;
            DrawRadial(tex, item, x, y, color, clip);
            return;
        }
        var source = SourceRect(tex, item.uv);
        Quad(tex, source, x, y, r.width, r.height, pivot, item.rotation, color, effects);
    }

    /// <summary>A 0..1 rectangle from the bottom-left as texture pixels from the top-left.</summary>
    static Rectangle SourceRect(Texture2D tex, Rect uv)
    {
        if (uv.width <= 0 || uv.height <= 0) uv = new Rect(0, 0, 1, 1);
        // Each edge is rounded by itself, so neighbouring regions share a boundary. For a 100x50
        // texture, uv (0, 0, 0.5, 0.5) gives x 0 to 50 and y 25 to 50, the lower left quarter.
        var x0 = (int)Math.Round(uv.xMin * tex.Width);
        var x1 = (int)Math.Round(uv.xMax * tex.Width);
        var y0 = (int)Math.Round((1 - uv.yMax) * tex.Height);
        var y1 = (int)Math.Round((1 - uv.yMin) * tex.Height);
        return new Rectangle(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }

    /// <summary>Nine pieces: corners at their border size (scaled), edges stretched one way, the centre both.</summary>
    void DrawSliced(Texture2D tex, Sprite sprite, in UiDrawItem item, float x, float y, Vector2 pivot, Color color)
    {
        var b = sprite.border; // x left, y bottom, z right, w top (sprite pixels)
        var r = item.rect;
        var k = item.borderScale > 0 ? item.borderScale : 1f;
        // Example: borders of 10 at scale 2 are 20 each; in a rectangle 30 wide, sx is 30 / 40,
        // and both become 15.
        float l = b.x * k, rt = b.z * k, t = b.w * k, bo = b.y * k;
        // Borders wider than the rectangle shrink together so the corners meet.
        var sx = l + rt > r.width && l + rt > 0 ? r.width / (l + rt) : 1f;
        var sy = t + bo > r.height && t + bo > 0 ? r.height / (t + bo) : 1f;
        l *= sx; rt *= sx; t *= sy; bo *= sy;

        // Source cuts use the unscaled border, and the top border (w) comes first because texture
        // rows run downwards.
        int[] srcX = { 0, (int)b.x, tex.Width - (int)b.z, tex.Width };
        int[] srcY = { 0, (int)b.w, tex.Height - (int)b.y, tex.Height };
        float[] dstX = { x, x + l, x + r.width - rt, x + r.width };
        float[] dstY = { y, y + t, y + r.height - bo, y + r.height };
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !item.fillCenter) continue;
                var src = new Rectangle(srcX[col], srcY[row], srcX[col + 1] - srcX[col], srcY[row + 1] - srcY[row]);
                // The nine pieces share one pivot, so they turn as a single picture. Quad drops
                // those with no width or height, such as the column of a zero border.
                Quad(tex, src, dstX[col], dstY[row], dstX[col + 1] - dstX[col], dstY[row + 1] - dstY[row], pivot, item.rotation, color, SpriteEffects.None);
            }
    }
}
