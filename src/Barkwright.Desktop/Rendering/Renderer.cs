using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

/// <summary>
/// Draws one engine frame into the game area: the camera's background, the world sprites through the main
/// camera, then the interface in screen space. Pixels are premultiplied everywhere. Draws are batched; a batch
/// ends only when the blend state or the clip rectangle changes.
/// </summary>
internal sealed partial class Renderer
{
    readonly GraphicsDevice _device;
    readonly SpriteBatch _batch;
    readonly TextureCache _textures;
    readonly Texture2D _white;
    readonly RenderFrame _frame = new();
    readonly RasterizerState _scissor = new() { ScissorTestEnable = true, CullMode = CullMode.None };

    bool _open;
    BlendState _blend;
    Rectangle? _clip;
    Letterbox _area;

    /// <summary>When set, every quad drawn is also written here (the benchmark replays them with raw SpriteBatch calls).</summary>
    public List<RawQuad> Recording { get; set; }

    /// <summary>Draw calls and batches of the last frame (for the benchmark).</summary>
    public int Quads { get; private set; }
    public int Batches { get; private set; }

    public Renderer(GraphicsDevice device, SpriteBatch batch, TextureCache textures, Texture2D white)
    {
        _device = device; _batch = batch; _textures = textures; _white = white;
    }

    public RenderFrame LastFrame => _frame;

    /// <summary>Builds the engine's draw list and draws it. The viewport must already be the game area.</summary>
    public void Draw(Letterbox area)
    {
        RenderWorld.BuildFrame(_frame);
        DrawFrame(_frame, area);
    }

    public void DrawFrame(RenderFrame frame, Letterbox area)
    {
        _area = area;
        Quads = 0; Batches = 0;
        Fill(new Rectangle(0, 0, area.Width, area.Height), Premultiply(frame.background, 1f), opaque: true);
        DrawWorld(frame);
        foreach (var item in frame.ui) DrawUi(item);
        Flush();
    }

    // --- batching ------------------------------------------------------------------------------------

    void Use(BlendState blend, Rectangle? clip)
    {
        if (_open && blend == _blend && clip == _clip) return;
        Flush();
        _blend = blend;
        _clip = clip;
        if (clip is Rectangle c)
        {
            // Scissor rectangles are in back-buffer pixels, the viewport is not.
            _device.ScissorRectangle = new Rectangle(c.X + _area.X, c.Y + _area.Y, c.Width, c.Height);
            _batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.LinearClamp, DepthStencilState.None, _scissor);
        }
        else _batch.Begin(SpriteSortMode.Deferred, blend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _open = true;
        Batches++;
    }

    void Flush()
    {
        if (!_open) return;
        _batch.End();
        _open = false;
    }

    // --- primitives -------------------------------------------------------------------------------------

    /// <summary>
    /// Draws <paramref name="source"/> of a texture into a rectangle given top-left and size in game-area pixels
    /// (y down), turned <paramref name="degreesCcw"/> around <paramref name="pivot"/> (same space).
    /// </summary>
    void Quad(Texture2D texture, Rectangle source, float x, float y, float w, float h, Vector2 pivot, float degreesCcw,
        Color color, SpriteEffects effects)
    {
        if (w <= 0 || h <= 0 || source.Width <= 0 || source.Height <= 0) return;
        var scale = new Vector2(w / source.Width, h / source.Height);
        var q = degreesCcw == 0
            ? new RawQuad(texture, new Vector2(x, y), source, color, 0, Vector2.Zero, scale, effects)
            : new RawQuad(texture, pivot, source, color, MathHelper.ToRadians(-degreesCcw),
                new Vector2((pivot.X - x) / scale.X, (pivot.Y - y) / scale.Y), scale, effects);
        _batch.Draw(q.Texture, q.Position, q.Source, q.Color, q.Rotation, q.Origin, q.Scale, q.Effects, 0);
        Recording?.Add(q);
        Quads++;
    }

    void Fill(Rectangle r, Color color, bool opaque = false)
    {
        Use(opaque && color.A == 255 ? BlendState.Opaque : BlendState.AlphaBlend, null);
        _batch.Draw(_white, r, color);
        Recording?.Add(new RawQuad(_white, new Vector2(r.X, r.Y), new Rectangle(0, 0, 1, 1), color, 0, Vector2.Zero, new Vector2(r.Width, r.Height), SpriteEffects.None));
        Quads++;
    }

    Texture2D TextureOf(Sprite s) => _textures.Get(s);

    internal static Color Premultiply(EngineColor c, float alpha)
    {
        var a = Math.Clamp(c.a * alpha, 0f, 1f);
        return new Color(Math.Clamp(c.r, 0f, 1f) * a, Math.Clamp(c.g, 0f, 1f) * a, Math.Clamp(c.b, 0f, 1f) * a, a);
    }

    /// <summary>A screen rectangle of the engine (y up) as a game-area rectangle (y down), rounded outwards.</summary>
    Rectangle ToClip(Rect r)
    {
        var x0 = (int)Math.Floor(Math.Max(0, r.xMin));
        var x1 = (int)Math.Ceiling(Math.Min(_area.Width, r.xMax));
        var y0 = (int)Math.Floor(Math.Max(0, _area.Height - r.yMax));
        var y1 = (int)Math.Ceiling(Math.Min(_area.Height, _area.Height - r.yMin));
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}

/// <summary>One SpriteBatch.Draw call, as drawn.</summary>
internal readonly record struct RawQuad(Texture2D Texture, Vector2 Position, Rectangle Source, Color Color, float Rotation,
    Vector2 Origin, Vector2 Scale, SpriteEffects Effects);
