using Microsoft.Xna.Framework.Input;

namespace Barkwright.Desktop;

internal sealed partial class BarkwrightGame
{
    Renderer _renderer;
    readonly DesktopInput _input = new();

    void LoadScenes()
    {
        _renderer = new Renderer(GraphicsDevice, _batch, _textures, _white);
        RasterTextMeasurer.Install();
        Window.TextInput += (_, e) => _input.OnTextInput(e.Character);
        Screen.fullScreenChanged += full => { if (full != _graphics.IsFullScreen) _pendingFullScreenToggle = true; };
        DemoScene.Register(100);
        GameBoot.Start();
    }

    bool _pendingFullScreenToggle;

    void FeedInput()
    {
        if (_pendingFullScreenToggle) { _pendingFullScreenToggle = false; ToggleFullScreen(); }
        _input.Feed(InputState.Current, Mouse.GetState(), Keyboard.GetState(), Area, IsActive || _options.Frames > 0);
    }

    int _sceneHandle;

    void DrawFrame()
    {
        var scene = SceneManager.GetActiveScene().handle;
        if (scene != _sceneHandle)
        {
            _sceneHandle = scene;
            _textures.SceneChanged();
        }
        _renderer.Draw(Area);
    }

    partial void OnAreaChanged() => Screen.SetResolution(Area.Width, Area.Height, _graphics.IsFullScreen);
}
