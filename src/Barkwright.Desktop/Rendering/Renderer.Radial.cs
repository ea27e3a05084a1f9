/*
 * Draws partly filled dials as a triangle fan instead of a sprite. DrawRadial asks RadialShape for
 * the turning point and start angle, walks the sweep in steps, and lets Edge project each angle
 * onto the border of a unit square, y up. A local function then maps those points to pixels and
 * texture coordinates. The fan bypasses the sprite batch, so the batch is flushed first and the
 * device state is set by hand.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

/// <summary>Radial fills (cooldown dials, timers): a fan of triangles from the fill centre to the rectangle's edge.</summary>
internal sealed partial class Renderer
{
    BasicEffect _fanEffect;
    readonly List<VertexPositionColorTexture> _fan = new();

    void DrawRadial(Texture2D tex, in UiDrawItem item, float x, float y, Color color, Rectangle? clip)
    {
        var (cx, cy, range, startCw, startCcw) = RadialShape(item.fillMethod, item.fillOrigin);
        var start = item.fillClockwise ? startCw : startCcw;
        // Angles grow counter-clockwise, so a clockwise fill sweeps negatively: Radial90 with
        // origin 0 at 0.5 starts at 90 and ends at 45 degrees.
        var sweep = range * Math.Clamp(item.fillAmount, 0f, 1f) * (item.fillClockwise ? -1 : 1);
        var r = item.rect;
        var uv = item.uv;

        _fan.Clear();
        // The step count is fixed, so a small fill gets finer steps. A full circle moves 5 degrees
        // a step and lands exactly on the corners of the square; a sweep that steps over a corner
        // cuts it slightly.
        const int steps = 72;
        var centre = Vertex(cx, cy);
        var previous = Vertex(Edge(cx, cy, start).u, Edge(cx, cy, start).v);
        for (var i = 1; i <= steps; i++)
        {
            var (u, v) = Edge(cx, cy, start + sweep * i / steps);
            var next = Vertex(u, v);
            _fan.Add(centre); _fan.Add(previous); _fan.Add(next);
            previous = next;
        }

        // Quads queued earlier must reach the device before the fan or they would cover it.
        // Closing the batch also makes the next Use begin a new one, which sets its own states
        // again.
        Flush();
        _fanEffect ??= new BasicEffect(_device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        _fanEffect.Texture = tex;
        _fanEffect.World = Matrix.Identity;
        _fanEffect.View = Matrix.Identity;
        // Matches the sprite batch's space: origin at the top left, y down, one unit per game-area
        // pixel.
        _fanEffect.Projection = Matrix.CreateOrthographicOffCenter(0, _area.Width, _area.Height, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.DepthStencilState = DepthStencilState.None;
        if (clip is Rectangle c)
        {
            _device.ScissorRectangle = new Rectangle(c.X + _area.X, c.Y + _area.Y, c.Width, c.Height);
            _device.RasterizerState = _scissor;
        }
        else _device.RasterizerState = RasterizerState.CullNone;
        foreach (var pass in _fanEffect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _fan.ToArray(), 0, _fan.Count / 3);
        }
        Quads++;
        Batches++;

        // Flips v twice over, for the screen and for the texture, since both run top down: v = 1
        // lands on y and samples 1 - uv.yMax.
        VertexPositionColorTexture Vertex(float u, float v) =>
            new(new Microsoft.Xna.Framework.Vector3(x + u * r.width, y + (1 - v) * r.height, 0), color,
                new Vector2(uv.xMin + u * uv.width, 1 - (uv.yMin + v * uv.height)));
    }

    /// <summary>Where the fill turns around (0..1, y up), how far it can turn, and where it starts each way.</summary>
    static (float cx, float cy, float range, float startCw, float startCcw) RadialShape(Image.FillMethod method, int origin)
    {
        // Keeps the origin within the four cases below. In each row startCw minus the range is the
        // same direction as startCcw, so both ways cover the same area.
        origin = Math.Clamp(origin, 0, 3);
        return method switch
        {
            Image.FillMethod.Radial90 => origin switch
            {
                0 => (0f, 0f, 90f, 90f, 0f), 1 => (0f, 1f, 90f, 0f, -90f),
                2 => (1f, 1f, 90f, 270f, 180f), _ => (1f, 0f, 90f, 180f, 90f),
            },
            Image.FillMethod.Radial180 => origin switch
            {
                0 => (0.5f, 0f, 180f, 180f, 0f), 1 => (0f, 0.5f, 180f, 90f, -90f),
                2 => (0.5f, 1f, 180f, 0f, 180f), _ => (1f, 0.5f, 180f, 270f, 90f),
            },
            _ => origin switch
            {
                0 => (0.5f, 0.5f, 360f, -90f, -90f), 1 => (0.5f, 0.5f, 360f, 0f, 0f),
                2 => (0.5f, 0.5f, 360f, 90f, 90f), _ => (0.5f, 0.5f, 360f, 180f, 180f),
            },
        };
    }

    /// <summary>Where a ray from (cx, cy) at an angle leaves the unit square.</summary>
    static (float u, float v) Edge(float cx, float cy, float degrees)
    {
        var a = MathHelper.ToRadians(degrees);
        float dx = MathF.Cos(a), dy = MathF.Sin(a);
        // The nearest wall ahead ends the ray: from (0.5, 0.5) at 45 degrees both walls give t =
        // 0.707, the corner (1, 1). The 1e-6 margin matters when the centre lies on an edge: a
        // rounding error in sin(360) would otherwise give t = 0 and collapse the point onto the
        // centre.
        var t = float.MaxValue;
        if (dx > 1e-6f) t = Math.Min(t, (1 - cx) / dx);
        if (dx < -1e-6f) t = Math.Min(t, -cx / dx);
        if (dy > 1e-6f) t = Math.Min(t, (1 - cy) / dy);
        if (dy < -1e-6f) t = Math.Min(t, -cy / dy);
        if (t == float.MaxValue) t = 0;
        return (Math.Clamp(cx + dx * t, 0, 1), Math.Clamp(cy + dy * t, 0, 1));
    }
}
