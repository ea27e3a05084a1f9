/*
 * Draws the world sprites in list order, without a clip, scaling from world units to game-area
 * pixels and flipping y. It needs a camera and a positive view height, since the scale divides by
 * that height.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

internal sealed partial class Renderer
{
    void DrawWorld(RenderFrame frame)
    {
        if (frame.camera == null || frame.view.height <= 0) return;
        var view = frame.view;
        // Pixels per world unit: the camera's height (twice the orthographic size) fills the game area.
        var k = _area.Height / view.height;
        foreach (var d in frame.world)
        {
            var s = d.sprite;
            var tex = TextureOf(s);
            if (tex == null) continue;
            var alpha = d.color.a;
            Use(s.opaque && alpha >= 1f ? BlendState.Opaque : BlendState.AlphaBlend, null);

            // A negative scale mirrors, so together with a flip flag it cancels out. The sizes
            // below take the absolute scale, because Quad discards negative ones.
            var flipX = d.flipX ^ (d.scale.x < 0);
            var flipY = d.flipY ^ (d.scale.y < 0);
            var w = s.width / s.pixelsPerUnit * Math.Abs(d.scale.x) * k;
            var h = s.height / s.pixelsPerUnit * Math.Abs(d.scale.y) * k;
            var px = (d.position.x - view.x) * k;
            var py = _area.Height - (d.position.y - view.y) * k;
            // The pivot sits on the object's position; a flip mirrors the picture around it.
            var pivotX = flipX ? 1 - s.pivot.x : s.pivot.x;
            var pivotY = flipY ? 1 - s.pivot.y : s.pivot.y;
            var x = px - pivotX * w;
            // The pivot is measured from the bottom but y is the top edge, hence 1 - pivotY: a
            // pivot of 0 puts the whole sprite above the position.
            var y = py - (1 - pivotY) * h;
            var effects = (flipX ? SpriteEffects.FlipHorizontally : 0) | (flipY ? SpriteEffects.FlipVertically : 0);
            Quad(tex, new Rectangle(0, 0, tex.Width, tex.Height), x, y, w, h, new Vector2(px, py), d.rotation,
                Premultiply(d.color, 1f), effects);
        }
    }
}
