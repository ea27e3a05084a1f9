namespace Barkwright;

/// <summary>The player's settings: master volume, notifications, the chosen language.</summary>
public class SettingsData
{
    public float audio = 1f;
    public bool showNotifications;
    public SystemLanguage languageSelected = SystemLanguage.English;

    /// <summary>The run's one settings record (the settings store fills it at start-up).</summary>
    public static SettingsData Shared => GameRuntime.Current.GetOrCreateService(() => new SettingsData());
}
