namespace Barkwright.Engine;

public enum FontStyle { Normal = 0, Bold = 1, Italic = 2, BoldAndItalic = 3 }

/// <summary>
/// A font asset: a name the game refers to, the system font families to use in order (the host picks the
/// first it has, per character), and its materials (outline and shadow looks chosen by index).
/// </summary>
public sealed class Font
{
    public string name { get; }
    public IReadOnlyList<string> families { get; }
    public FontStyle style { get; }
    public List<FontMaterial> materials { get; } = new();

    public Font(string name, IEnumerable<string> families, FontStyle style = FontStyle.Normal, IEnumerable<FontMaterial> materials = null)
    {
        this.name = name ?? "";
        this.families = (families ?? Array.Empty<string>()).Where(f => !string.IsNullOrWhiteSpace(f)).ToArray();
        this.style = style;
        if (materials != null) this.materials.AddRange(materials);
    }

    public override string ToString() => $"Font {name} ({string.Join(", ", families)})";
}

/// <summary>How a text is dressed: an optional outline and an optional drop shadow, in canvas units.</summary>
public sealed record FontMaterial(string name, Color outlineColor = default, float outlineWidth = 0,
    Color shadowColor = default, Vector2 shadowOffset = default);
