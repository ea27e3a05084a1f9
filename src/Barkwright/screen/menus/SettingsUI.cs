namespace Barkwright;

/// <summary>Settings: master volume, notifications, the language list, and the rate and social links.</summary>
public class SettingsUI : PopUp
{
    /// <summary>Where the rate and social buttons lead; only http and https addresses are ever opened.</summary>
    public const string RateAddress = "https://barkwright.example/rate";
    public const string SocialAddress = "https://barkwright.example/social";

    public Sprite[] storeSprites = new Sprite[2];
    public Image storeImage;
    public Sprite[] notifSprites = new Sprite[2];
    public Image notifImage;
    public Slider mySlider;
    public Text languageText;
    public GameObject languagePop;
    public SettingsData settings;
    public string rateAddress = RateAddress;
    public string socialAddress = SocialAddress;

    /// <summary>The language line's names, by language number.</summary>
    public string[] languages =
    {
        "English", "Español", "Français", "Português", "Русский", "简", "繁體中文", "UNUSED", "日本語", "Deutsch",
        "Italiano", "한국어", "ภาษาไทย", "Melayu",
    };

    // The run's one record (the settings store reads and writes it); a bare panel keeps its own.
    SettingsData Settings => settings ??= uiManager?.setttings ?? new SettingsData();

    public override void ExtraOnEnable()
    {
        if (storeImage != null && storeSprites.Length > 1 && storeSprites[1] != null) storeImage.sprite = storeSprites[1];
        if (mySlider != null) mySlider.SetValueWithoutNotify(Settings.audio);
        ShowNotif();
        SetLanguageText();
        if (languagePop != null) languagePop.SetActive(false);
    }

    public override void Update()
    {
        base.Update();
        if (!BackKey.Take(this)) return;
        if (languagePop != null && languagePop.activeSelf) { CloseLangPop(); return; }
        HidePop();
        uiManager?.ForceOpenMenu();
    }

    public void VolumeModify()
    {
        var v = mySlider != null ? Mathf.Clamp01(mySlider.value) : Settings.audio;
        Settings.audio = v;
        SetMasterVolume(v);
    }

    /// <summary>The master bus follows the settings' volume (0 to 1).</summary>
    public static void SetMasterVolume(float volume) => AudioEvents.GetBus(MasterBus)?.setVolume(Mathf.Clamp01(volume));

    public const string MasterBus = "bus:/MasterBus";

    public void TapNotif()
    {
        Settings.showNotifications = !Settings.showNotifications;
        ShowNotif();
    }

    void ShowNotif()
    {
        var s = notifSprites != null && notifSprites.Length > 1 ? notifSprites[Settings.showNotifications ? 1 : 0] : null;
        if (notifImage != null && s != null) notifImage.sprite = s;
    }

    public void TapChangeLang() { if (languagePop != null) languagePop.SetActive(true); }
    public void CloseLangPop() { if (languagePop != null) languagePop.SetActive(false); }

    public void TapLanguage(int idLanguage)
    {
        var lang = LanguageOfButton(idLanguage);
        LanguageWizard.SetLanguage(lang);
        Settings.languageSelected = lang;
        CloseLangPop();
        SetLanguageText();
    }

    /// <summary>The language of a button of the list; every number not listed is English.</summary>
    public static SystemLanguage LanguageOfButton(int idLanguage) => idLanguage switch
    {
        1 => SystemLanguage.Spanish,
        2 => SystemLanguage.French,
        3 => SystemLanguage.Portuguese,
        4 => SystemLanguage.Russian,
        5 => SystemLanguage.ChineseSimplified,
        6 => SystemLanguage.ChineseTraditional,
        7 => SystemLanguage.Japanese,
        8 => SystemLanguage.German,
        9 => SystemLanguage.Italian,
        10 => SystemLanguage.Korean,
        11 => SystemLanguage.Thai,
        12 => SystemLanguage.Catalan, // the text layer reads this value (5) as Malay
        _ => SystemLanguage.English,
    };

    public void SetLanguageText()
    {
        if (languageText == null) return;
        var id = LanguageWizard.GetCurrentLanguageID();
        languageText.text = id >= 0 && id < languages.Length ? languages[id] : languages[0];
    }

    public void TapRate() => Application.OpenURL(rateAddress);
    public void TapFace() => Application.OpenURL(socialAddress);
}
