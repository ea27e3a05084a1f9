using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Class trophies.
public sealed partial class ItemIcons
{
    static Dictionary<string, Action<SKCanvas>> Trophies()
    {
        var d = new Dictionary<string, Action<SKCanvas>>(StringComparer.Ordinal);
        return d;
    }
}
