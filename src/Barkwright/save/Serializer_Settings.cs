namespace Barkwright;

/// <summary>
/// "Settings.json": volume, notifications and language. Unlike the other files it survives the delete-data
/// command. Without a usable file the language comes from the device (<see cref="SetLang"/>).
/// </summary>
public class Serializer_Settings : Serializer<Serializer_Settings>
{
    public class SettingsSaveData
    {
        public string versionString = "0.2";
        public float audio;
        public bool notification;
        public int language;
    }

    public static bool exist => Live != null;

    public SettingsData settings;

    public Serializer_Settings() : base("Settings.json") { }

    public override void Load()
    {
        var record = ReadRecord<SettingsSaveData>();
        if (record == null)
        {
            SetLang();
            return;
        }
        settings.audio = record.audio;
        settings.showNotifications = record.notification;
        // Files of version 0.1 have no usable language.
        if (record.versionString == "0.1") SetLang();
        else
        {
            settings.languageSelected = (SystemLanguage)record.language;
            LanguageWizard.SetLanguage(settings.languageSelected);
        }
    }

    public override void Save() => jsonReader.WriteToJson(path, new SettingsSaveData
    {
        audio = settings.audio,
        notification = settings.showNotifications,
        language = (int)settings.languageSelected,
    });

    /// <summary>Picks the game language from the device's and applies it.</summary>
    public void SetLang()
    {
        settings.languageSelected = GameLanguageFor(Application.systemLanguage);
        LanguageWizard.SetLanguage(settings.languageSelected);
    }

    /// <summary>The game language for a device language: the ones the game speaks out of the box, else English.</summary>
    public static SystemLanguage GameLanguageFor(SystemLanguage system) => system switch
    {
        SystemLanguage.English or SystemLanguage.Spanish or SystemLanguage.Japanese or SystemLanguage.French
            or SystemLanguage.Portuguese or SystemLanguage.Russian or SystemLanguage.ChineseTraditional
            or SystemLanguage.German or SystemLanguage.Italian or SystemLanguage.Korean or SystemLanguage.Thai => system,
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => SystemLanguage.ChineseSimplified,
        _ => SystemLanguage.English,
    };
}
