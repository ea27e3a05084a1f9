using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

/// <summary>
/// The first frame is the loading cover — the warm sheet with a paw that also hides scene changes — shown as
/// soon as the window is up; the game's data, scenes and room art load on the frame after it.
/// </summary>
internal sealed partial class BarkwrightGame
{
    static readonly Color CoverColor = new(255, 179, 89);

    Texture2D _coverPaw;
    bool _coverShown;
    bool _scenesLoaded;

    /// <summary>True once the game is running; until then the update loads it, once the cover is on screen.</summary>
    bool LoadWhenCovered()
    {
        if (_scenesLoaded) return true;
        if (!_coverShown) return false;
        WindowIcon.Apply(Window.Handle);
        Mark("icon");
        LoadScenes();
        _scenesLoaded = true;
        Mark("scenes-loaded");
        _coverPaw?.Dispose();
        _coverPaw = null;
        return true;
    }

    void DrawCover()
    {
        GraphicsDevice.Clear(CoverColor);
        // Where the scene-change cover puts its paw: 320 of 1920 reference pixels, 80 above the centre.
        var size = Math.Max(1, (int)(Area.Height * 320f / 1920f));
        if (_coverPaw == null || _coverPaw.Width != size)
        {
            _coverPaw?.Dispose();
            _coverPaw = new Texture2D(GraphicsDevice, size, size, false, SurfaceFormat.Color);
            _coverPaw.SetData(CoverPaw.Draw(size));
        }
        var x = (Area.Width - size) / 2;
        var y = (int)(Area.Height / 2f - Area.Height * 80f / 1920f) - size / 2;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        _batch.Draw(_coverPaw, new Rectangle(x, y, size, size), Color.White);
        _batch.End();
        _coverShown = true;
    }
}
