namespace Barkwright;

/// <summary>Settings: volume, notifications, language, rate and social links.</summary>
public class SettingsUI : PopUp
{
    public GameObject languagePop;
}
