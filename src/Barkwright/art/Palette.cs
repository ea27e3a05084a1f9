/*
 * Holds the fixed colours shared by the drawing code, plus two functions that derive tones from a
 * given colour. Shade scales the channels towards black and Light moves them towards white; both
 * keep alpha and cut fractions off in the cast to byte, so amount has to stay between 0 and 1.
 * ArtKit.CelShape falls back on Shade when its caller passes no shadow colour.
 */
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>The game's colours: warm candy tones, a dark warm outline, gold coins and cyan diamonds.</summary>
public static class Palette
{
    /// <summary>
    /// Default line colour of ArtKit.CelShape, ArtKit.Panel and ArtText.Outlined, so a change here
    /// recolours their outlines too.
    /// </summary>
    public static readonly SKColor Outline = new(0x4A, 0x2C, 0x22);
    public static readonly SKColor Cream = new(0xFF, 0xF3, 0xDC);
    /// <summary>
    /// The tones named after a base colour are fixed values, not results of Shade(): Shade(Cream)
    /// gives (198, 189, 171), while this is (240, 217, 181).
    /// </summary>
    public static readonly SKColor CreamShade = new(0xF0, 0xD9, 0xB5);
    public static readonly SKColor Tangerine = new(0xFF, 0x9A, 0x3C);
    public static readonly SKColor TangerineShade = new(0xE0, 0x74, 0x22);
    public static readonly SKColor SkyBlue = new(0x7F, 0xC8, 0xF8);
    public static readonly SKColor SkyBlueShade = new(0x4F, 0x9E, 0xD8);
    public static readonly SKColor Mint = new(0x8F, 0xE3, 0xB8);
    public static readonly SKColor MintShade = new(0x5B, 0xBE, 0x8E);
    public static readonly SKColor Bubblegum = new(0xFF, 0x9E, 0xC7);
    public static readonly SKColor BubblegumShade = new(0xE5, 0x6F, 0xA2);
    public static readonly SKColor Gold = new(0xFF, 0xCC, 0x33);
    public static readonly SKColor GoldShade = new(0xE0, 0x9A, 0x10);
    public static readonly SKColor GoldLight = new(0xFF, 0xF0, 0x9A);
    public static readonly SKColor Diamond = new(0x5F, 0xE8, 0xFF);
    public static readonly SKColor DiamondShade = new(0x22, 0xA8, 0xD8);
    public static readonly SKColor Fur = new(0xF2, 0x9A, 0x4A);
    public static readonly SKColor FurShade = new(0xD2, 0x74, 0x2C);
    public static readonly SKColor FurLight = new(0xFF, 0xBE, 0x7A);
    public static readonly SKColor Mask = new(0xFF, 0xF1, 0xDE);
    public static readonly SKColor Nose = new(0x2B, 0x1B, 0x17);
    public static readonly SKColor Night = new(0x2D, 0x2A, 0x5A);
    public static readonly SKColor Evening = new(0xF0, 0x84, 0x6A);

    /// <summary>A darker tone of a colour for cel shading.</summary>
    public static SKColor Shade(SKColor c, float amount = 0.22f) =>
        new((byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount)), c.Alpha);

    /// <summary>A lighter tone of a colour for highlights.</summary>
    public static SKColor Light(SKColor c, float amount = 0.35f) =>
        new((byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount), (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);
}
