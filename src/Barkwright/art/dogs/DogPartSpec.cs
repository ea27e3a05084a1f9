using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// One part of one dog look: its child name, its place in drawing units (the picture's area and the pivot),
/// the part it hangs from, its resolution factor (soft glows are drawn at half size) and how to draw it.
/// </summary>
internal sealed record DogPartSpec(string Name, SKRect Rect, SKPoint Pivot, string Parent, float Res, Action<DogKit> Draw)
{
    /// <summary>The part's name inside art keys: "ear_l", "body", …</summary>
    public string KeyName => Name.ToLowerInvariant();
}
