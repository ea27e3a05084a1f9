/*
 * Runs the engine inside MonoGame's loop. Initialize starts the engine before base.Initialize
 * brings on LoadContent; after that Update feeds input and steps the engine, and Draw renders into
 * Area and closes the engine's frame. Until _scenesLoaded is set, Update does not get as far as
 * input or stepping and Draw shows only the cover. The engine, a frame limit or a time limit can
 * ask to quit through BeginQuit. UnloadContent then reports and saves the screenshot before it
 * frees the graphics objects.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

/// <summary>
/// The window around the game. It only forwards: input in, one engine frame per MonoGame frame, the frame
/// drawn, pause and quit mapped from the window's life. Everything the game does lives in the engine.
/// </summary>
internal sealed partial class BarkwrightGame : Microsoft.Xna.Framework.Game
{
    static readonly Color BarColor = new(18, 14, 22);

    readonly DesktopOptions _options;
    readonly GraphicsDeviceManager _graphics;
    readonly ScreenCapture _capture = new();
    GameRuntime _runtime;
    FileLogSink _log;
    DesktopAudio _audio;
    TextureCache _textures;
    SpriteBatch _batch;
    Texture2D _white;
    RgbImage _lastFrame;
    int _frames;

    public int ExitCode { get; private set; }
    public Letterbox Area { get; private set; }
    public int FramesDrawn => _frames;

    public BarkwrightGame(DesktopOptions options)
    {
        _options = options;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = !options.NoVsync && !options.Bench,
            IsFullScreen = options.Fullscreen,
            HardwareModeSwitch = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // With a variable step MonoGame does not run several Updates to catch up, so engine steps
        // and drawn frames stay paired.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Barkwright";
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.KeyDown += OnKeyDown;
    }

    protected override void Initialize()
    {
        Mark("initialize");
        StartEngine();
        base.Initialize();
        // Comes after base.Initialize, which runs LoadContent, so the sprite batch and texture
        // cache exist when OnAreaChanged is called.
        UpdateArea();
        RegisterSignals();
    }

    void StartEngine()
    {
        _runtime = GameRuntime.CreateFresh();
        // Has to come before the log is opened: the log's path is built from persistentDataPath,
        // so a later override would leave log.txt outside --data-dir.
        if (!string.IsNullOrEmpty(_options.DataDir)) Application.SetDataPathOverride(Path.GetFullPath(_options.DataDir));
        if (!string.IsNullOrEmpty(_options.Lang)) Application.SetSystemLanguageOverride(LocaleLanguage.FromLocale(_options.Lang));
        if (_options.Seed is int seed) Random.InitState(seed);
        // A log that cannot be opened is not fatal; _log stays null and Dispose skips it.
        try { _log = new FileLogSink(Path.Combine(Application.persistentDataPath, "log.txt")); }
        catch (Exception e) { Debug.LogWarning($"No log file: {e.Message}"); }
        Debug.Log($"Barkwright desktop host starting ({_options.WindowWidth}x{_options.WindowHeight}, data in {Application.persistentDataPath}).");
        _audio = DesktopAudio.Start();
        if (_audio != null) AudioSettings.backend = _audio;
    }

    protected override void LoadContent()
    {
        _batch = new SpriteBatch(GraphicsDevice);
        _textures = new TextureCache(GraphicsDevice);
        _white = new Texture2D(GraphicsDevice, 1, 1);
        _white.SetData(new[] { Color.White });
        Mark("load-content");
    }

    protected override void Update(GameTime gameTime)
    {
        // A pending quit is tested first, so loading is not even tried once the game is on its way
        // out.
        if (TakePendingQuit() || !LoadWhenCovered()) return;
        // Limits what one step can cover after a stall: 0.4 s is stepped as 0.25 s, while a 60 Hz
        // frame of about 0.017 s passes unchanged.
        var dt = Math.Clamp(gameTime.ElapsedGameTime.TotalSeconds, 0, 0.25);
        FeedInput();
        _runtime.Step(dt);
        if (_runtime.QuitRequested) BeginQuit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        var device = GraphicsDevice;
        device.Viewport = new Viewport(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        device.Clear(BarColor);
        // Narrows drawing to the game area so the bars keep BarColor. In a 1000x960 window Area is
        // 540 wide and starts at X = 230.
        device.Viewport = new Viewport(Area.X, Area.Y, Area.Width, Area.Height);
        // Cover frames return before _frames is raised, so --frames counts game frames only.
        if (!_scenesLoaded)
        {
            DrawCover();
            base.Draw(gameTime);
            return;
        }
        if (!DrawBenchFrame()) DrawFrame();
        _runtime.EndFrame();
        if (_textures.EndFrame()) NativeMemory.Trim();
        _frames++;

        // Copied on each game frame because the last one is not known in advance, and before
        // EndDraw presents the buffer.
        if (_options.Screenshot != null) _lastFrame = _capture.Capture(device, Area);
        if (_options.Frames > 0 && _frames >= _options.Frames && !_options.Bench) BeginQuit();
        if (_options.Seconds > 0 && SinceStart() >= _options.Seconds) BeginQuit();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // Marked after base.EndDraw, so the time includes presenting the frame.
        Mark("first-frame");
        StatsFramePresented();
    }

    /// <summary>The frame as RGB, as drawn last (for the game's own screenshots).</summary>
    public RgbImage CaptureFrame() => _capture.Capture(GraphicsDevice, Area);

    protected override void UnloadContent()
    {
        PrintStats();
        SaveScreenshot();
        _textures?.Dispose();
        _white?.Dispose();
        _coverPaw?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }

    void SaveScreenshot()
    {
        if (_options.Screenshot == null) return;
        // Happens when the run ends while the cover is still showing.
        if (_lastFrame == null)
        {
            Console.Error.WriteLine($"No frame was drawn; {_options.Screenshot} not written.");
            ExitCode = 1;
            return;
        }
        try
        {
            _lastFrame.SavePng(_options.Screenshot);
            Debug.Log($"Screenshot written to {_options.Screenshot} ({_lastFrame.Width}x{_lastFrame.Height}).");
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Screenshot {_options.Screenshot} could not be written: {e.Message}");
            ExitCode = 1;
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // _audio is null without a sound device and _log without a log file, hence the null
            // checks below.
            _signals.ForEach(s => s.Dispose());
            _audio?.Dispose();
            _log?.Dispose();
        }
        base.Dispose(disposing);
    }
}
