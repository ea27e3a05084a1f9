namespace Barkwright.Engine;

/// <summary>
/// The application as the game sees it: data folder, quitting, platform, language, opening web pages.
/// State lives per runtime so a test's overrides end with its runtime.
/// </summary>
public static class Application
{
    public const string DataDirEnvironmentVariable = "BARKWRIGHT_DATA_DIR";

    internal sealed class State
    {
        public string DataPathOverride;
        public string ResolvedDataPath;
        public SystemLanguage? LanguageOverride;
        public RuntimePlatform? PlatformOverride;
        public IUrlOpener UrlOpener = new XdgUrlOpener();
        public bool IsFocused = true;
        public bool RunInBackground;
        public string Version = "1.0.0";
        public Func<string, string> GetEnv = Environment.GetEnvironmentVariable;
    }

    internal static State Current => GameRuntime.Current.GetOrCreateService(() =>
    {
        var s = new State();
        // A paused application is in the background: not focused.
        GameRuntime.Current.ApplicationPaused += paused => s.IsFocused = !paused;
        return s;
    });

    /// <summary>The game's reverse-domain identifier (store product ids are built on it).</summary>
    public static string identifier => "com.barkwright.game";

    public static string productName => "Barkwright";

    public static string version { get => Current.Version; set => Current.Version = value ?? "1.0.0"; }

    public static bool isFocused { get => Current.IsFocused; set => Current.IsFocused = value; }

    public static bool runInBackground { get => Current.RunInBackground; set => Current.RunInBackground = value; }

    public static bool isMobilePlatform => platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;

    public static RuntimePlatform platform
    {
        get
        {
            if (Current.PlatformOverride is { } p) return p;
            if (OperatingSystem.IsWindows()) return RuntimePlatform.WindowsPlayer;
            if (OperatingSystem.IsMacOS()) return RuntimePlatform.OSXPlayer;
            return RuntimePlatform.LinuxPlayer;
        }
    }

    /// <summary>
    /// The folder for save files and settings, created on first use. In order: the host's override
    /// (--data-dir), $BARKWRIGHT_DATA_DIR, $XDG_DATA_HOME/Barkwright, ~/.local/share/Barkwright.
    /// </summary>
    public static string persistentDataPath
    {
        get
        {
            var s = Current;
            if (s.ResolvedDataPath != null) return s.ResolvedDataPath;
            var path = ResolveDataPath(s.DataPathOverride, s.GetEnv);
            try { Directory.CreateDirectory(path); }
            catch (Exception e) { Debug.LogError($"Could not create the data folder {path}: {e.Message}"); }
            s.ResolvedDataPath = path;
            return path;
        }
    }

    internal static string ResolveDataPath(string overridePath, Func<string, string> getEnv)
    {
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        var env = getEnv(DataDirEnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) return Path.GetFullPath(env);
        var xdg = getEnv("XDG_DATA_HOME");
        // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "Barkwright");
        var home = getEnv("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrWhiteSpace(home)) home = Path.GetTempPath();
        return Path.Combine(home, ".local", "share", "Barkwright");
    }

    /// <summary>Hosts call this (from --data-dir) before anything reads the data folder.</summary>
    public static void SetDataPathOverride(string path)
    {
        Current.DataPathOverride = path;
        Current.ResolvedDataPath = null;
    }

    /// <summary>The device language, from LC_ALL / LC_MESSAGES / LANG unless a host or test set one.</summary>
    public static SystemLanguage systemLanguage => Current.LanguageOverride ?? LocaleLanguage.FromEnvironment(Current.GetEnv);

    public static void SetSystemLanguageOverride(SystemLanguage? language) => Current.LanguageOverride = language;

    public static void SetPlatformOverride(RuntimePlatform? p) => Current.PlatformOverride = p;

    /// <summary>Replaces how web addresses are opened (tests record them).</summary>
    public static IUrlOpener urlOpener { get => Current.UrlOpener; set => Current.UrlOpener = value ?? new XdgUrlOpener(); }

    /// <summary>For tests: read environment variables through this function instead of the process's.</summary>
    internal static void SetEnvironmentReader(Func<string, string> getEnv)
    {
        Current.GetEnv = getEnv ?? Environment.GetEnvironmentVariable;
        Current.ResolvedDataPath = null;
    }

    /// <summary>Opens a web page. Only absolute http and https addresses are opened; anything else is refused.</summary>
    public static void OpenURL(string url)
    {
        if (!IsOpenableUrl(url))
        {
            Debug.LogWarning($"OpenURL refused (only http and https addresses are opened): {url}");
            return;
        }
        try { Current.UrlOpener.Open(url); }
        catch (Exception e) { Debug.LogWarning($"OpenURL failed for {url}: {e.Message}"); }
    }

    public static bool IsOpenableUrl(string url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return false;
        return (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(uri.Host);
    }

    /// <summary>Asks the runtime to quit after this frame (behaviours get OnApplicationQuit).</summary>
    public static void Quit() => GameRuntime.Current.RequestQuit();
}
