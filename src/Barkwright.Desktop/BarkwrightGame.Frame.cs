/*
 * Connects the window to the running game: LoadScenes sets up the renderer and opens the first
 * scene, FeedInput passes on mouse and keyboard state, and DrawFrame draws the active scene.
 * LoadScenes must run before DrawFrame, because it creates the renderer.
 */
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
        // Only notes the request; FeedInput does the switch later. The comparison ignores changes
        // that already match the window.
        Screen.fullScreenChanged += full => { if (full != _graphics.IsFullScreen) _pendingFullScreenToggle = true; };
        DemoScene.Register(100);
        LanguageGalleryScene.Register(101);
        // The two extra scenes are registered above, before StartScene asks whether the requested
        // name exists.
        GameBoot.Init();
        GameBoot.Start(StartScene());
    }

    bool _pendingFullScreenToggle;

    /// <summary>The scene to open first: the barracks, or the one --scene names when it exists.</summary>
    string StartScene()
    {
        if (string.IsNullOrEmpty(_options.Scene)) return UIManager.sceneBarracks;
        if (SceneManager.Service.IsRegistered(_options.Scene)) return _options.Scene;
        Barkwright.Engine.Debug.LogWarning($"There is no screen called '{_options.Scene}'; opening the barracks.");
        return UIManager.sceneBarracks;
    }

    void FeedInput()
    {
        if (_pendingFullScreenToggle) { _pendingFullScreenToggle = false; ToggleFullScreen(); }
        // A run with a frame limit counts as focused even when its window is not.
        _input.Feed(InputState.Current, Mouse.GetState(), Keyboard.GetState(), Area, IsActive || _options.Frames > 0);
    }

    int _sceneHandle;

    void DrawFrame()
    {
        // The texture store hears of a new scene before that scene is first drawn.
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
