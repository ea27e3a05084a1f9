using SkiaSharp;

namespace Barkwright;

/// <summary>The text looks by number. A number past the end (or below zero) gives the first, plain look.</summary>
public static class TextStyles
{
    public const int Plain = 0, Outline = 1, Shadow = 2, OutlineShadow = 3, SoftShadow = 4;

    static readonly SKColor Ink = new(0x4A, 0x2C, 0x22);

    public static readonly IReadOnlyList<TextStyle> All = new[]
    {
        new TextStyle("plain"),
        new TextStyle("outline", OutlineWidth: 0.12f, OutlineColor: Ink),
        new TextStyle("shadow", ShadowX: 0.05f, ShadowY: 0.07f, ShadowColor: Ink.WithAlpha(170)),
        new TextStyle("outline+shadow", OutlineWidth: 0.12f, OutlineColor: Ink, ShadowX: 0.04f, ShadowY: 0.09f, ShadowColor: Ink.WithAlpha(200)),
        new TextStyle("soft shadow", ShadowX: 0, ShadowY: 0.05f, ShadowBlur: 0.04f, ShadowColor: SKColors.Black.WithAlpha(140)),
    };

    public static int Count => All.Count;

    /// <summary>The look at <paramref name="index"/>, or the first when the index is out of range.</summary>
    public static TextStyle Get(int index) => index >= 0 && index < All.Count ? All[index] : All[0];

    /// <summary>The index actually used for <paramref name="index"/> (out of range → 0).</summary>
    public static int Normalize(int index) => index >= 0 && index < All.Count ? index : 0;
}
