namespace Barkwright;

/// <summary>The drawing styles of one script's font (plain, outline, shadow…), addressed by material number.</summary>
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
    public FontMaterial GetMaterial(int Index) => materials.Length == 0 ? null : materials[IndexOf(Index)];

    /// <summary>The position <see cref="GetMaterial"/> reads for a material number.</summary>
    public int IndexOf(int Index) => Index >= 0 && Index < materials.Length ? Index : 0;
}
