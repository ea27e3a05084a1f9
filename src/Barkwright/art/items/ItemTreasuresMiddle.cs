using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Treasures 50..76.
public sealed partial class ItemIcons
{
    static void AddMiddleTreasures(Dictionary<string, Action<SKCanvas>> d)
    {
    }
}
