namespace Barkwright.Art;

public sealed partial class RoomLayout
{
    // The barracks is a two-storey cross-section: the ground floor with the machines, the TV and the couch, and an
    // upper deck whose wall is lined with treasure shelves. x runs -35..50 and y -12..40 (the bonus visitor's path
    // from x = -30 to 45 crosses it). The ground floor runs deep towards the viewer: its front half lies under the
    // bottom bar when the view is zoomed out, so the dogs standing on its back half stay in sight.
    internal const float BLeft = -35f, BRight = 50f, BBottom = -12f, BTop = 40f;
    internal const float BFloorTop = 2f, BDeckBottom = 16f, BDeckTop = 20.5f, BUpperTop = 36f;
    internal const float BDeckStand = 18.9f;
    internal static readonly float[] BShelfRows = { 24.0f, 28.5f, 33.0f };
    internal const float ShelfWidth = 11f, ShelfHeight = 0.9f, ShelfSurface = 0.12f;
    const int SpotsPerShelf = 4;

    static RoomLayout _barracks;
    public static RoomLayout Barracks => _barracks ??= BuildBarracks();

    static RoomLayout BuildBarracks()
    {
        var pieces = Shell("room/barracks/", BLeft, BRight);
        // Ground floor furniture and decoration.
        pieces.Add(new RoomPiece("room/barracks/window", -19.5f, 6.8f, 4.5f, 5.5f, 90));
        pieces.Add(new RoomPiece("room/barracks/window", 11f, 6.8f, 4.5f, 5.5f, 90));
        pieces.Add(new RoomPiece("room/barracks/banner", 2.4f, 8.2f, 4.2f, 5.5f, 90));
        pieces.Add(new RoomPiece("room/barracks/rug", -6f, -4.6f, 20f, 3.6f, 95));
        pieces.Add(new RoomPiece("room/barracks/couch", -12f, -0.8f, 9f, 4.5f, 50));
        pieces.Add(new RoomPiece("room/barracks/tvstand", 1f, -0.6f, 7f, 2.6f, 50));
        pieces.Add(new RoomPiece("room/barracks/ladder", 22.5f, -0.6f, 2.5f, 20f, 30));
        // Upper deck: portraits and lamps in the gaps between the shelf runs.
        pieces.Add(new RoomPiece("room/barracks/portrait", -9.2f, 25.5f, 4.4f, 5f, 90));
        pieces.Add(new RoomPiece("room/barracks/portrait", 19.3f, 25.5f, 4.4f, 5f, 90));
        foreach (var lx in new[] { -7f, 21.5f, 37f })
            pieces.Add(new RoomPiece("room/barracks/ceilinglamp", lx - 0.8f, 32.6f, 1.6f, 3.4f, 89));

        // Treasure shelves: two above the couch on the ground floor come first (the first finds show near the
        // start view), then three rows upstairs.
        var shelves = new List<(float x, float y)>
        {
            (-13.5f, 9.4f), (-13.5f, 13.2f),
        };
        var runs = new[] { -32f, -21f, -4f, 7f, 25f };
        foreach (var row in BShelfRows)
        {
            foreach (var x in runs) shelves.Add((x, row));
            if (row > BShelfRows[0]) shelves.Add((38f, row));
        }
        var spots = new List<TreasureSpot>();
        foreach (var (sx, sy) in shelves)
        {
            pieces.Add(new RoomPiece("room/barracks/shelf", sx, sy + ShelfSurface - ShelfHeight, ShelfWidth, ShelfHeight, 85));
            for (var i = 0; i < SpotsPerShelf; i++)
                spots.Add(new TreasureSpot(spots.Count, sx + ShelfWidth * (i + 0.5f) / SpotsPerShelf, sy, TreasureStand.Shelf, 2.3f));
        }

        var dogs = new List<Vector2>
        {
            new(-19f, -2.2f), new(-13.5f, -3.4f), new(-8f, -1.6f), new(-2.5f, -3.0f), new(3f, -1.9f),
            new(8.5f, -3.4f), new(14f, -2.0f), new(19.5f, -3.2f), new(28.5f, -2.2f), new(39f, -3.3f),
            new(-28f, BDeckStand), new(-16f, BDeckStand), new(-2f, BDeckStand), new(10f, BDeckStand), new(30f, BDeckStand),
        };

        var anchors = new[]
        {
            new RoomAnchor("teleporter", "machine/teleporter/green", -26.5f, -0.8f, 40),
            new RoomAnchor("machinePos", "", -26.5f, -0.2f, 5),
            new RoomAnchor("gashapon", "machine/gashapon/room", 34f, -0.8f, 40),
            new RoomAnchor("tv", "machine/tv", 4.5f, 1.8f, 45),
            new RoomAnchor("tv_screen", "machine/tv/screen/news_0", 4.5f + TvScreenOffsetX, 1.8f + TvScreenOffsetY, 44),
            new RoomAnchor("store", "machine/store", 44.2f, -0.8f, 40),
            new RoomAnchor("trophycase", "machine/trophycase", 42f, BDeckStand - 1.2f, 60),
            new RoomAnchor("prop_plant", "prop/plant", -22.2f, -1.2f, 20),
            new RoomAnchor("prop_lamp", "prop/lamp", 17.2f, -0.9f, 45),
            new RoomAnchor("prop_ball", "prop/ball", 11.5f, -3.6f, 12),
            new RoomAnchor("prop_dogbed", "prop/dogbed", 28.2f, -1.0f, 30),
            new RoomAnchor("prop_radio", "prop/radio", 34.8f, BDeckStand - 0.9f, 65),
        };
        return new RoomLayout("Barracks", Rect.MinMax(BLeft, BBottom, BRight, BTop), pieces, dogs, spots, anchors);
    }

    /// <summary>
    /// The tiles every room is built from: floor, lower wall, the deck, the upper wall and the ceiling, in 8.5-unit
    /// columns from left to right, and a pillar closing each side. All rooms share the same storey heights.
    /// </summary>
    static List<RoomPiece> Shell(string prefix, float left, float right)
    {
        var pieces = new List<RoomPiece>();
        const float tw = RoomTiles.TileW;
        for (var x = left; x < right - 0.01f; x += tw)
        {
            pieces.Add(new RoomPiece(prefix + "floor", x, BBottom, tw, BFloorTop - BBottom, 100));
            pieces.Add(new RoomPiece(prefix + "wall_low", x, BFloorTop, tw, BDeckBottom - BFloorTop, 100));
            pieces.Add(new RoomPiece(prefix + "deck", x, BDeckBottom, tw, BDeckTop - BDeckBottom, 80));
            pieces.Add(new RoomPiece(prefix + "wall_up", x, BDeckTop, tw, BUpperTop - BDeckTop, 100));
            pieces.Add(new RoomPiece(prefix + "ceiling", x, BUpperTop, tw, BTop - BUpperTop, 99));
        }
        // Whole pillar tiles from the floor up; the last one reaches down from the ceiling over the one below.
        for (var y = BBottom; y < BTop - 0.01f; y += 15f)
        {
            var at = MathF.Min(y, BTop - 15f);
            pieces.Add(new RoomPiece(prefix + "pillar", left, at, 1.2f, 15f, 70));
            pieces.Add(new RoomPiece(prefix + "pillar", right - 1.2f, at, 1.2f, 15f, 70));
        }
        return pieces;
    }

    /// <summary>Where the TV's screen picture sits relative to the TV's pivot (bottom centre), in world units.</summary>
    public const float TvScreenOffsetX = 0f, TvScreenOffsetY = 0.75f;
}
