/*
 * Checks that the room layouts agree with the pictures they place and leave enough space for the
 * camera, dogs and treasures. The room tests run once per layout, passing the room's name and
 * finding the layout again through Room. The remaining tests look at the barracks: its treasure
 * shelves, the slot numbering behind them and its anchors. Sizes and positions are in world units.
 */
using Barkwright.Art;

namespace Barkwright.Tests.Art;

public class RoomLayoutTests
{
    public static IEnumerable<object[]> Rooms() => RoomLayout.All.Select(r => new object[] { r.Name });

    /// <summary>
    /// Single throws if two layouts share a name, so names must be unique for these tests to run.
    /// </summary>
    static RoomLayout Room(string name) => RoomLayout.All.Single(r => r.Name == name);

    [Theory]
    [MemberData(nameof(Rooms))]
    public void PiecesExistMatchTheirPictureSizeAndStayInsideTheRoom(string name)
    {
        var room = Room(name);
        Assert.NotEmpty(room.Pieces);
        foreach (var p in room.Pieces)
        {
            // Pixels divided by PixelsPerUnit give the size in units. A picture 200 pixels wide at
            // 100 pixels per unit must be placed 2 units wide, give or take 0.02.
            var art = ArtCatalog.Get(p.Key);
            Assert.True(art != null, $"{name}: no picture '{p.Key}'");
            // A piece stretched away from its drawn size would blur or squash on screen.
            Assert.True(Math.Abs(art.Width / art.PixelsPerUnit - p.Width) < 0.02f, $"{p.Key} width {p.Width} vs {art.Width}px");
            Assert.True(Math.Abs(art.Height / art.PixelsPerUnit - p.Height) < 0.02f, $"{p.Key} height {p.Height} vs {art.Height}px");
            Assert.True(p.X >= room.Bounds.xMin - 0.01f && p.X + p.Width <= room.Bounds.xMax + 0.01f, $"{p.Key} at x {p.X} leaves the room");
            // X and Y are the low corner of the piece, so adding the size gives the far edge; the
            // 0.01 absorbs float rounding.
            Assert.True(p.Y >= room.Bounds.yMin - 0.01f && p.Y + p.Height <= room.Bounds.yMax + 0.01f, $"{p.Key} at y {p.Y} leaves the room");
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void RoomsFitTheZoomedOutCameraAndHoldTwelveDogsAtDistinctSpots(string name)
    {
        var room = Room(name);
        // Zoomed out the camera shows 40.4 units high and about 22.7 wide on a portrait screen.
        Assert.True(room.Bounds.height >= 40.4f && room.Bounds.width >= 22.8f, $"{name} is {room.Bounds.width} × {room.Bounds.height}");
        Assert.True(room.DogSpots.Count >= 12);
        foreach (var s in room.DogSpots) Assert.True(room.Bounds.Contains(s), $"{name}: dog spot {s.x},{s.y} outside");
        // Every pair is compared once. Spots closer than 3 units count as overlapping, while
        // exactly 3 is allowed.
        for (var i = 0; i < room.DogSpots.Count; i++)
            for (var j = i + 1; j < room.DogSpots.Count; j++)
                Assert.True((room.DogSpots[i] - room.DogSpots[j]).magnitude >= 3f, $"{name}: dog spots {i} and {j} overlap");
        // Anchors with an empty key show no picture and are left out of the check.
        foreach (var a in room.Anchors.Where(a => a.Key != ""))
            Assert.True(ArtCatalog.Has(a.Key), $"{name}: anchor {a.Name} shows unknown '{a.Key}'");
    }

    [Fact]
    public void TheBarracksHasAShelfPlaceForEveryTreasure()
    {
        var spots = RoomLayout.BarracksTreasureSpots;
        Assert.Equal(76, spots.Count);
        // Slots must be listed in order from 0 to 75, so a spot's index in the list equals its
        // slot.
        Assert.Equal(Enumerable.Range(0, 76), spots.Select(s => s.Slot));
        var shelves = RoomLayout.Barracks.Pieces.Where(p => p.Key.EndsWith("/shelf", StringComparison.Ordinal)).ToList();
        foreach (var s in spots)
        {
            // Standing on a shelf: inside its width, at its top surface.
            Assert.Contains(shelves, p => s.X - s.MaxSize / 2 >= p.X - 0.01f && s.X + s.MaxSize / 2 <= p.X + p.Width + 0.01f && Math.Abs(p.Y + p.Height - s.Y) < 0.3f);
        }
        // Two treasures overlap only when they are too close on both axes. With a MaxSize of 1,
        // neighbours 0.9 apart on the same shelf fail, but the same 0.9 is fine if one stands a
        // full unit higher.
        for (var i = 0; i < spots.Count; i++)
            for (var j = i + 1; j < spots.Count; j++)
                Assert.False(Math.Abs(spots[i].X - spots[j].X) < spots[i].MaxSize && Math.Abs(spots[i].Y - spots[j].Y) < spots[i].MaxSize, $"treasures {i} and {j} overlap");
    }

    /// <summary>
    /// The numbers skip from 22 to 50. Slots 0 to 21 map to slot + 1 and slots from 22 up to slot +
    /// 28, so 22 gives 50 and 72 gives 100.
    /// </summary>
    [Theory]
    [InlineData(0, "01")]
    [InlineData(21, "22")]
    [InlineData(22, "50")]
    [InlineData(71, "99")]
    [InlineData(72, "100")]
    [InlineData(75, "103")]
    public void TreasureSlotsFollowTheCatalogueNumbering(int slot, string number) =>
        Assert.Equal(number, RoomLayout.TreasureKeyNumber(slot));

    [Fact]
    public void AMissingAnchorIsLoggedAndGivesNothing()
    {
        Debug.ConsoleEnabled = false;
        using var log = Debug.Capture();
        Assert.Null(RoomLayout.Barracks.Anchor("no-such-thing"));
        Assert.NotNull(RoomLayout.Barracks.Anchor("teleporter"));
        // Exactly one warning is allowed, so the lookup that succeeds must stay silent.
        Assert.Single(log.Warnings);
    }
}
