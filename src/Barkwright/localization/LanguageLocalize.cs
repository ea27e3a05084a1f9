namespace Barkwright;

/// <summary>
/// Draws a game text into a given label between two affixes (brackets, a colon…). Japanese puts them the
/// other way round where <see cref="switchOnjapanesse"/> asks for it.
/// </summary>
public sealed class LanguageLocalize : MonoBehaviour
{
    public delegate void LanguageLocalizer(LanguageLocalize localizer);

    const int JapaneseId = 8;

    public Text label;
    public string id;
    public string addAtTheStart = "";
    public string addAtTheEnd = "";
    public bool switchOnjapanesse;
    public int MaterialId;

    /// <summary>Raised after each redraw, with this component.</summary>
    public event LanguageLocalizer TextChanged;

    public override void OnEnable()
    {
        LanguageWizard.LanguageChanged += Draw;
        Draw();
    }

    public override void OnDisable() => LanguageWizard.LanguageChanged -= Draw;

    public void Draw()
    {
        if (label == null) return;
        var text = LanguageWizard.GetGameText(id);
        text = switchOnjapanesse && LanguageWizard.GetCurrentLanguageID() == JapaneseId
            ? addAtTheEnd + text + addAtTheStart
            : addAtTheStart + text + addAtTheEnd;
        // Affixed labels always draw with the pack's first (plain) material; MaterialId stays scene data.
        label.UpdateText(text, 0);
        TextChanged?.Invoke(this);
    }
}
