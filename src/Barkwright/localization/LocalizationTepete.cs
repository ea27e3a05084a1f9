namespace Barkwright;

/// <summary>Shows a piece of scenery that only fits the non-Spanish versions (it carries English lettering).</summary>
public sealed class LocalizationTepete : MonoBehaviour
{
    public GameObject tapeteEnglish;

    public override void OnEnable()
    {
        Apply();
        LanguageWizard.LanguageChanged += Apply;
    }

    public override void OnDisable() => LanguageWizard.LanguageChanged -= Apply;

    void Apply()
    {
        if (tapeteEnglish != null) tapeteEnglish.SetActive(LanguageWizard.currentLanguage != SystemLanguage.Spanish);
    }
}
