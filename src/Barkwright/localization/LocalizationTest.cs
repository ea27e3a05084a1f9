namespace Barkwright;

/// <summary>Buttons for trying languages in a scene by hand; the game's flow never uses it.</summary>
public sealed class LocalizationTest : MonoBehaviour
{
    public void ChangeToRussian() => LanguageWizard.SetLanguage(SystemLanguage.Russian);
    public void ChangeToJapanese() => LanguageWizard.SetLanguage(SystemLanguage.Japanese);
    public void ChangeToSpanish() => LanguageWizard.SetLanguage(SystemLanguage.Spanish);
    public void ChangeToEnglish() => LanguageWizard.SetLanguage(SystemLanguage.English);
    public void ChangeMaterialIndex(int index) => LanguageWizard.CurrentMaterialIndex = (ushort)Math.Clamp(index, 0, ushort.MaxValue);
    public SystemLanguage GetCurrentLanguage() => LanguageWizard.currentLanguage;
}
