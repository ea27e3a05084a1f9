using SkiaSharp;

namespace Barkwright;

/// <summary>
/// An ordered list of font families for one kind of text. The first family that has a character draws it;
/// characters none of them has go to the system's fallback (fontconfig), so a missing font degrades to
/// another face instead of failing. <see cref="Language"/> (BCP 47) steers the fallback for Han characters,
/// which look different in Chinese, Japanese and Korean.
/// </summary>
public sealed record FontGroup(string Name, string[] Families, string Language = null, bool Bold = false)
{
    internal SKFontStyle Style => Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
}
