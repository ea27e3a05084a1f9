namespace Barkwright.Art;

/// <summary>
/// A costume's colour set for one class, look and view: the main cloth colour, the second colour and the
/// trim. The costume drawing takes its colours from here, so the table the room code reads is the same
/// data the pictures were drawn with.
/// </summary>
public sealed record DogMaterial(string key, SkiaSharp.SKColor main, SkiaSharp.SKColor second, SkiaSharp.SKColor trim)
{
    /// <summary>The same colours under another key (the three-quarter view's copy).</summary>
    public DogMaterial Renamed(string newKey) => this with { key = newKey };
}
