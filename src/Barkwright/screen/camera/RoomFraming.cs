namespace Barkwright;

/// <summary>
/// Where the world camera looks so the dogs show clear of the interface: the bottom bar with the action panels
/// covers the lowest strip of the screen, the top bar and the dog menu the upper part.
/// </summary>
public static class RoomFraming
{
    /// <summary>Reference screen height of the interface (pixels).</summary>
    public const float ReferenceHeight = 1920f;
    /// <summary>Reference pixels from the bottom edge that the bottom bar covers (its top edge, with a little air).</summary>
    public const float BottomBarPx = 300f;
    /// <summary>Reference pixels from the top edge that the top bar's buttons and wallet cover.</summary>
    public const float TopBarPx = 230f;
    /// <summary>A zoomed-to dog stands with its feet this share of the screen up: above the bottom bar, with room
    /// for its menu above its head.</summary>
    public const float DogFeetShare = 0.27f;
    /// <summary>How tall a standing dog is, feet to ear tips, in world units.</summary>
    public const float DogHeight = 3.8f;
    /// <summary>How far (world units) the opening view keeps the lowest dog's feet above the bottom bar.</summary>
    public const float FeetMargin = 1.2f;
    /// <summary>Dogs at the side of the opening view keep this much room to the screen's edge.</summary>
    public const float SideMargin = 1.6f;

    /// <summary>The world height the bottom bar hides at a camera size.</summary>
    public static float BottomBarUnits(float size) => 2f * size * BottomBarPx / ReferenceHeight;

    /// <summary>
    /// The camera's height above a zoomed-to dog's feet (the scene's offsetCameraDog) that puts its feet at
    /// <see cref="DogFeetShare"/> of the screen at the zoomed-in size.
    /// </summary>
    public static float DogOffset(float zoomIn) => zoomIn * (1f - 2f * DogFeetShare);

    /// <summary>
    /// The opening camera position for a room: the widest group of dogs that fits across the view, centred, with
    /// the lowest of them standing just above the bottom bar; <paramref name="fallback"/> when the room is empty.
    /// The bounds clamp still applies afterwards.
    /// </summary>
    public static Vector3 OpeningView(IReadOnlyList<Vector2> feet, float size, float aspect, Vector3 fallback)
    {
        if (feet == null || feet.Count == 0) return fallback;
        var reach = MathF.Max(0f, size * aspect - SideMargin);
        var bestCount = -1;
        float bestLo = 0, bestHi = 0, bestLow = 0;
        foreach (var left in feet)
        {
            // Every window that starts at a dog: the dogs it holds, and where its lowest one stands.
            int count = 0;
            float lo = float.MaxValue, hi = float.MinValue, low = float.MaxValue;
            foreach (var f in feet)
            {
                if (f.x < left.x - 0.001f || f.x > left.x + 2f * reach) continue;
                count++;
                lo = MathF.Min(lo, f.x);
                hi = MathF.Max(hi, f.x);
                low = MathF.Min(low, f.y);
            }
            // More dogs win; between equals, the lower group (the ground floor is where the room's life is).
            if (count > bestCount || (count == bestCount && low < bestLow - 0.001f))
                (bestCount, bestLo, bestHi, bestLow) = (count, lo, hi, low);
        }
        var y = bestLow - FeetMargin - BottomBarUnits(size) + size;
        return new Vector3((bestLo + bestHi) / 2f, y, fallback.z);
    }
}
