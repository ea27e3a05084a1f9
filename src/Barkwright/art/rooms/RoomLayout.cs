using SkiaSharp;

namespace Barkwright.Art;

/// <summary>One room picture placed in the world: its key, the world rectangle it covers, and its depth.</summary>
/// <remarks>
/// Depth works like a camera z: larger is farther back, and pieces are drawn from the largest depth to the smallest.
/// Dogs walk at depths 0..9, so anything below 0 passes in front of them. A key may be placed many times
/// (wall and floor tiles), which costs one bitmap.
/// </remarks>
public readonly record struct RoomPiece(string Key, float X, float Y, float Width, float Height, float Depth)
{
    public Rect WorldRect => new(X, Y, Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
}

/// <summary>Where a treasure stands: what holds it up.</summary>
public enum TreasureStand { Shelf, Pedestal, Floor }

/// <summary>
/// A place for one treasure. (X, Y) is the bottom centre of the treasure in world units (the top of its shelf or
/// pedestal); the treasure picture should be scaled to fit in a MaxSize × MaxSize box.
/// </summary>
public readonly record struct TreasureSpot(int Slot, float X, float Y, TreasureStand Stand, float MaxSize)
{
    public Vector2 Position => new(X, Y);
}

/// <summary>
/// A named object of a room that game code creates itself (a machine, the TV, a prop): the key it shows by default,
/// and the world position of its pivot (bottom centre for every machine and prop picture).
/// </summary>
public readonly record struct RoomAnchor(string Name, string Key, float X, float Y, float Depth)
{
    public Vector2 Position => new(X, Y);
}

/// <summary>
/// The layout of one room: its world bounds (for the camera clamp), the static pictures that build it, the spots
/// where dogs may stand (feet positions), the treasure places, and the anchors of its interactive objects.
/// All numbers are world units (y up); pictures are drawn at <see cref="PixelsPerUnit"/>.
/// </summary>
public sealed partial class RoomLayout
{
    public const float PixelsPerUnit = 100f;
    /// <summary>Depth at which treasures go: just in front of their shelves.</summary>
    public const float TreasureDepth = 84f;

    public string Name { get; }
    public Rect Bounds { get; }
    public IReadOnlyList<RoomPiece> Pieces { get; }
    public IReadOnlyList<Vector2> DogSpots { get; }
    public IReadOnlyList<TreasureSpot> TreasureSpots { get; }
    public IReadOnlyList<RoomAnchor> Anchors { get; }

    public RoomLayout(string name, Rect bounds, IEnumerable<RoomPiece> pieces, IEnumerable<Vector2> dogSpots,
        IEnumerable<TreasureSpot> treasureSpots, IEnumerable<RoomAnchor> anchors)
    {
        Name = name;
        Bounds = bounds;
        Pieces = pieces.OrderByDescending(p => p.Depth).ToArray();
        DogSpots = dogSpots.ToArray();
        TreasureSpots = treasureSpots.ToArray();
        Anchors = anchors.ToArray();
    }

    /// <summary>The anchor of that name, or null when the room has none (logged).</summary>
    public RoomAnchor? Anchor(string name)
    {
        foreach (var a in Anchors)
            if (a.Name == name) return a;
        Debug.LogWarning($"Room '{Name}' has no anchor '{name}'.");
        return null;
    }

    public static IReadOnlyList<TreasureSpot> BarracksTreasureSpots => Barracks.TreasureSpots;
    public static IReadOnlyList<Vector2> BarracksDogSpots => Barracks.DogSpots;

    /// <summary>Every room with a layout.</summary>
    public static IReadOnlyList<RoomLayout> All => new[] { Barracks, TrainingRoom, ControlRoom };

    /// <summary>
    /// Draws the whole room (pieces, anchored objects at their default pictures, treasures when their icons exist)
    /// scaled to <paramref name="ppu"/> pixels per world unit, with the room's bottom-left corner at (0, 0) of a canvas
    /// of size Bounds × ppu. Used for the map thumbnails and the review sheets.
    /// </summary>
    public void Compose(SKCanvas c, float ppu, bool withTreasures = true)
    {
        var items = new List<(float depth, string key, float x, float y, float w, float h, bool anchored)>();
        foreach (var p in Pieces) items.Add((p.Depth, p.Key, p.X, p.Y, p.Width, p.Height, false));
        foreach (var a in Anchors)
        {
            var piece = ArtCatalog.Get(a.Key);
            if (piece == null) continue;
            items.Add((a.Depth, a.Key, a.X, a.Y, piece.Width / piece.PixelsPerUnit, piece.Height / piece.PixelsPerUnit, true));
        }
        if (withTreasures)
        {
            foreach (var s in TreasureSpots)
            {
                var key = $"item/Collectible_{TreasureKeyNumber(s.Slot)}";
                if (!ArtCatalog.Has(key)) continue;
                items.Add((TreasureDepth, key, s.X - s.MaxSize / 2, s.Y, s.MaxSize, s.MaxSize, false));
            }
        }
        foreach (var it in items.OrderByDescending(i => i.depth))
        {
            var piece = ArtCatalog.Get(it.key);
            if (piece == null) continue;
            // Anchored objects stand at their picture's pivot; pieces and treasure boxes give their bottom-left corner.
            var left = it.anchored ? it.x - it.w * piece.PivotX : it.x;
            var bottom = it.anchored ? it.y - it.h * piece.PivotY : it.y;
            c.Save();
            c.Translate((left - Bounds.x) * ppu, (Bounds.yMax - bottom - it.h) * ppu);
            c.Scale(it.w * ppu / piece.Width, it.h * ppu / piece.Height);
            c.ClipRect(new SKRect(0, 0, piece.Width, piece.Height));
            piece.Draw(c);
            c.Restore();
        }
    }

    /// <summary>The catalogue number of the treasure in slot i (01–22, then 50–99, then 100–103).</summary>
    public static string TreasureKeyNumber(int slot) =>
        slot < 22 ? (slot + 1).ToString("00") : slot < 72 ? (slot - 22 + 50).ToString() : (slot - 72 + 100).ToString();
}
