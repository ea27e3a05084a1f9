namespace Barkwright;

/// <summary>The common way screens redraw a label in the current language's font.</summary>
public static class ExtensionMethods
{
    /// <summary>Sets the label's font to the current font, its material to <paramref name="MaterialId"/> of the
    /// current pack (the first material past the pack's end) and its text.</summary>
    public static void UpdateText(this Text label, string text, int MaterialId)
    {
        if (label == null) return;
        var font = LanguageWizard.CurrentFont;
        if (font != null) label.font = font;
        var pack = LanguageWizard.MaterialPack;
        label.materialIndex = pack != null ? pack.IndexOf(MaterialId) : 0;
        label.text = text;
    }

    /// <summary>For text fields: switch to the current font only when it differs, then set the text.</summary>
    public static void UpdateText(this InputField field, string text)
    {
        if (field == null) return;
        var font = LanguageWizard.CurrentFont;
        var shown = field.textComponent;
        if (shown != null && font != null && !ReferenceEquals(shown.font, font)) shown.font = font;
        field.text = text;
    }
}
