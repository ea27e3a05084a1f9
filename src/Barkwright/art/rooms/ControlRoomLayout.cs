/*
 * Builds the fixed layout of the control room and shares one copy of it. The first read of
 * ControlRoom, direct or through ControlDogSpots, runs BuildControl; later reads return the stored
 * object. BuildControl starts from the pieces Shell returns for the two side limits, adds the
 * room's own furniture, and hands all of it to the RoomLayout constructor, which sorts the pieces
 * by depth.
 */
namespace Barkwright.Art;

public sealed partial class RoomLayout
{
    // The control room: consoles and radar on the ground floor, the big mission map across the upper wall.
    internal const float CLeft = -25.5f, CRight = 25.5f;

    static RoomLayout _control;
    public static RoomLayout ControlRoom => _control ??= BuildControl();
    public static IReadOnlyList<Vector2> ControlDogSpots => ControlRoom.DogSpots;

    static RoomLayout BuildControl()
    {
        var p = Shell("room/control/", CLeft, CRight);
        // X and Y are the bottom-left corner, so a 20-unit panel at -10 is centred on 0.
        p.Add(new RoomPiece("room/control/mappanel", -10f, 22f, 20f, 12.5f, 90));
        p.Add(new RoomPiece("room/control/monitor", -21.5f, 25f, 5f, 4f, 90));
        p.Add(new RoomPiece("room/control/monitor", 16.5f, 25f, 5f, 4f, 90));
        p.Add(new RoomPiece("room/control/radar", -4f, 6.5f, 8f, 8f, 90));
        p.Add(new RoomPiece("room/control/monitor", -18f, 8.5f, 5f, 4f, 90));
        p.Add(new RoomPiece("room/control/monitor", 13f, 8.5f, 5f, 4f, 90));
        // Depth 50 puts the consoles in front of the wall pieces at 90 and behind the dogs.
        p.Add(new RoomPiece("room/control/console", -22f, -0.8f, 9f, 4f, 50));
        p.Add(new RoomPiece("room/control/console", 10.5f, -0.8f, 9f, 4f, 50));
        p.Add(new RoomPiece("room/barracks/ladder", 21.3f, -0.6f, 2.5f, 20f, 30));
        // Subtracting 0.8, half the 1.6 width, centres each beacon on lx: -15 gives -15.8 to
        // -14.2.
        foreach (var lx in new[] { -15f, 15f })
            p.Add(new RoomPiece("room/control/beacon", lx - 0.8f, 33.4f, 1.6f, 2.6f, 89));

        var dogs = new List<Vector2>
        {
            new(-18f, -3.2f), new(-12f, -2.0f), new(-7f, -3.6f), new(-2f, -2.2f), new(3f, -3.4f), new(8f, -2.0f),
            new(13.5f, -3.6f), new(18.5f, -2.6f),
            new(-20f, BDeckStand), new(-14f, BDeckStand), new(-6f, BDeckStand), new(1f, BDeckStand), new(8f, BDeckStand), new(15f, BDeckStand),
        };
        var anchors = new[]
        {
            new RoomAnchor("prop_lamp", "prop/lamp", -9.8f, -0.9f, 45),
            new RoomAnchor("prop_plant", "prop/plant", 21.0f, BDeckStand - 1.0f, 65),
            new RoomAnchor("prop_radio", "prop/radio", -21f, BDeckStand - 0.9f, 65),
        };
        return new RoomLayout("ControlRoom", Rect.MinMax(CLeft, BBottom, CRight, BTop), p, dogs, Array.Empty<TreasureSpot>(), anchors);
    }
}
