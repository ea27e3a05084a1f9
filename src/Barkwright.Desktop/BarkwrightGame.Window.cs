/*
 * Keeps the back buffer and the game area in step with the window, whether its edge is dragged or
 * F11 is pressed. Both paths set the preferred size, apply it and end in UpdateArea, which
 * recomputes Area and announces it through OnAreaChanged. They share _resizing, which shuts the
 * size handler out while a change is under way.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Barkwright.Desktop;

internal sealed partial class BarkwrightGame
{
    Point _windowedSize;
    bool _resizing;

    void OnClientSizeChanged(object sender, EventArgs e)
    {
        if (_resizing) return;
        _resizing = true;
        try
        {
            var b = Window.ClientBounds;
            // A zero size gives no usable back buffer, and an unchanged one needs no ApplyChanges.
            if (b.Width > 0 && b.Height > 0 && (b.Width != _graphics.PreferredBackBufferWidth || b.Height != _graphics.PreferredBackBufferHeight))
            {
                _graphics.PreferredBackBufferWidth = b.Width;
                _graphics.PreferredBackBufferHeight = b.Height;
                _graphics.ApplyChanges();
            }
            UpdateArea();
        }
        finally { _resizing = false; }
    }

    void OnKeyDown(object sender, InputKeyEventArgs e)
    {
        if (e.Key == Keys.F11) ToggleFullScreen();
    }

    void ToggleFullScreen()
    {
        _resizing = true;
        try
        {
            if (!_graphics.IsFullScreen)
            {
                // Must be read before the switch, since ClientBounds describes the full-screen
                // window afterwards.
                _windowedSize = new Point(Window.ClientBounds.Width, Window.ClientBounds.Height);
                var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
                _graphics.PreferredBackBufferWidth = mode.Width;
                _graphics.PreferredBackBufferHeight = mode.Height;
                _graphics.IsFullScreen = true;
            }
            else
            {
                _graphics.IsFullScreen = false;
                _graphics.PreferredBackBufferWidth = Math.Max(90, _windowedSize.X);
                _graphics.PreferredBackBufferHeight = Math.Max(160, _windowedSize.Y);
            }
            _graphics.ApplyChanges();
        }
        finally { _resizing = false; }
        UpdateArea();
    }

    void UpdateArea()
    {
        // Reads the size the device really has, not the preferred one.
        var pp = GraphicsDevice.PresentationParameters;
        Area = Letterbox.For(pp.BackBufferWidth, pp.BackBufferHeight);
        OnAreaChanged();
    }

    partial void OnAreaChanged();
}
