using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Treasures 77..103.
public sealed partial class ItemIcons
{
    static void AddLateTreasures(Dictionary<string, Action<SKCanvas>> d)
    {
    }
}
