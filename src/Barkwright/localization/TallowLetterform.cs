namespace Barkwright;

/// <summary>
/// A text label that knows its game-text key: it takes its text at creation in the font it was authored with,
/// and while subscribed redraws in the current font and material number whenever they change. It works on the
/// text label of its own object (added when missing).
/// </summary>
public sealed class TallowLetterform : MonoBehaviour
{
    public string m_key = "";
    public bool requiredSubcription = true;
    public bool show = true;

    Text _label;
    bool _listening;

    public Text label => _label ??= GetComponent<Text>() ?? gameObject.AddComponent<Text>();

    public override void Awake() => label.text = LanguageWizard.GetGameText(m_key);

    public override void OnEnable()
    {
        if (!requiredSubcription || _listening) return;
        LanguageWizard.LanguageChanged += OnLanguageChanged;
        _listening = true;
    }

    public override void OnDisable()
    {
        LanguageWizard.LanguageChanged -= OnLanguageChanged;
        _listening = false;
    }

    void OnLanguageChanged()
    {
        if (requiredSubcription) label.UpdateText(LanguageWizard.GetGameText(m_key), LanguageWizard.CurrentMaterialIndex);
    }

    /// <summary>Draws any text in the current font with the given material number.</summary>
    public void SetTextWithMaterialIndex(string text, int index) => label.UpdateText(text, index);

    public void MaterialSubscription(bool status) => requiredSubcription = status;
}
