namespace Barkwright;

/// <summary>One drawing style of a font (plain, outline, shadow…): the text-style number the renderer draws with.</summary>
public sealed record FontMaterial(string name, int styleIndex);

/// <summary>The drawing styles of one script's font, addressed by material number.</summary>
public sealed class FontMaterialPack
{
    public readonly string name;
    public readonly FontMaterial[] materials;

    public FontMaterialPack(string name, FontMaterial[] materials)
    {
        this.name = name;
        this.materials = materials ?? Array.Empty<FontMaterial>();
    }

    /// <summary>The material at <paramref name="Index"/>; a number at or past the end (or below zero) gives the first.
    /// An empty pack gives null.</summary>
    public FontMaterial GetMaterial(int Index)
    {
        if (materials.Length == 0) return null;
        return Index >= 0 && Index < materials.Length ? materials[Index] : materials[0];
    }
}
