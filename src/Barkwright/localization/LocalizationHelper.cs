namespace Barkwright;

/// <summary>Keeps the interface text label on its own object in the current language: its game-text key
/// <see cref="localizationID"/>, in the current font, redrawn on every language change while enabled.</summary>
public class LocalizationHelper : MonoBehaviour
{
    public string localizationID;
    public bool mustUpdateText = true;

    Text _label;

    public override void Awake() => _label = GetComponent<Text>();

    public override void OnEnable()
    {
        Redraw();
        LanguageWizard.LanguageChanged += Redraw;
    }

    public override void OnDisable() => LanguageWizard.LanguageChanged -= Redraw;

    void Redraw()
    {
        _label ??= GetComponent<Text>();
        if (_label == null) return;
        var font = LanguageWizard.CurrentFont;
        if (font != null) _label.font = font;
        if (mustUpdateText) _label.text = LanguageWizard.GetGameText(localizationID);
        // Labels are laid out afresh every frame they are drawn, so nothing else needs rebuilding here.
    }
}
