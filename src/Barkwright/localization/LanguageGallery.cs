namespace Barkwright;

/// <summary>
/// A review screen: one label per language, each in its own script's font, showing the language's name and
/// the guide's first line in that language. Used to eyeball the translations and fonts together.
/// </summary>
public static class LanguageGallery
{
    public const string SampleKey = "Tutorial_1";

    /// <summary>Builds the screen (a canvas with fourteen labels) in the current world and returns its root.</summary>
    public static GameObject Build()
    {
        _ = LanguageWizard.Library; // the script fonts come from the wizard's font library
        GameObject root;
        using (GameObject.Building())
        {
            root = new GameObject("LanguageGallery", typeof(RectTransform));
            root.AddComponent<Canvas>();
            var rowHeight = 1920f / LanguageTable.Entries.Count;
            foreach (var entry in LanguageTable.Entries)
            {
                var go = new GameObject("Label_" + entry.Label, root.transform, rectTransform: true);
                var rt = (RectTransform)go.transform;
                rt.anchorMin = new Vector2(0, 1);
                rt.anchorMax = new Vector2(1, 1);
                rt.pivot = new Vector2(0.5f, 1);
                rt.sizeDelta = new Vector2(-60, rowHeight);
                rt.anchoredPosition = new Vector2(0, -entry.Id * rowHeight);
                var label = go.AddComponent<Text>();
                label.font = Resources.Load<Font>(LanguageTable.Paths(entry.Script).Font);
                label.fontSize = 40;
                label.materialIndex = 3;
                label.alignment = TextAnchor.MiddleLeft;
                label.text = SampleText(entry);
            }
        }
        return root;
    }

    public static string SampleText(LanguageTable.Entry entry) =>
        entry.Label + "  " + Game.Instance.GetRow(SampleKey).GetStringDataByIndex(entry.Column);
}
