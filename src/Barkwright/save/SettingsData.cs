namespace Barkwright;

/// <summary>The player settings the settings file mirrors: master volume, notifications, language.</summary>
public class SettingsData
{
    public float audio = 1.0f;
    public bool showNotifications;
    public SystemLanguage languageSelected = SystemLanguage.English;
}
