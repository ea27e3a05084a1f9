namespace Barkwright;

/// <summary>The player's settings: master volume, notifications, the chosen language.</summary>
public class SettingsData
{
    public float audio = 1f;
    public bool showNotifications;
    public SystemLanguage languageSelected = SystemLanguage.English;
}
