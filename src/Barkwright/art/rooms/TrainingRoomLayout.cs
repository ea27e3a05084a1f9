/*
 * Builds the training room's layout once, on first use, and hands the same object to later
 * readers. BuildTraining starts from the shell's piece list, appends furniture, then adds dog
 * spots and prop anchors. Coordinates are world units with y upwards.
 */
namespace Barkwright.Art;

public sealed partial class RoomLayout
{
    // The training room: a gym with sand pits on the ground floor (training dogs dig there) and a climbing deck.
    internal const float TLeft = -29.75f, TRight = 29.75f;

    static RoomLayout _training;
    public static RoomLayout TrainingRoom => _training ??= BuildTraining();
    public static IReadOnlyList<Vector2> TrainingDogSpots => TrainingRoom.DogSpots;

    static RoomLayout BuildTraining()
    {
        // The key prefix must match the one TrainingRoomArt passes to ShellPieces.
        var p = Shell("room/training/", TLeft, TRight);
        // Arguments after the key are left, bottom, width and height: this pit covers x -26..-10
        // and the next one 4..20.
        p.Add(new RoomPiece("room/training/sandpit", -26f, -4.6f, 16f, 3.8f, 95));
        p.Add(new RoomPiece("room/training/sandpit", 4f, -4.6f, 16f, 3.8f, 95));
        p.Add(new RoomPiece("room/barracks/window", -16.5f, 7f, 4.5f, 5.5f, 90));
        p.Add(new RoomPiece("room/barracks/window", 12.5f, 7f, 4.5f, 5.5f, 90));
        p.Add(new RoomPiece("room/training/scoreboard", -4f, 7.5f, 8f, 5.5f, 90));
        p.Add(new RoomPiece("room/training/banner", -24.8f, 8.4f, 4.2f, 5.5f, 90));
        p.Add(new RoomPiece("room/training/banner", 20.6f, 8.4f, 4.2f, 5.5f, 90));
        p.Add(new RoomPiece("room/training/rack", -10.5f, -0.7f, 6f, 3.2f, 50));
        p.Add(new RoomPiece("room/barracks/ladder", 25.5f, -0.6f, 2.5f, 20f, 30));
        p.Add(new RoomPiece("room/training/climbwall", -27.5f, 20.5f, 18f, 15.5f, 90));
        p.Add(new RoomPiece("room/training/hoop", 9f, 25f, 4f, 6f, 90));
        p.Add(new RoomPiece("room/training/rings", -4.8f, 27.5f, 3.6f, 8.5f, 89));
        p.Add(new RoomPiece("room/training/rings", 16.2f, 27.5f, 3.6f, 8.5f, 89));
        // Subtracting 0.8, half the lamp's width, centres it on lx; its top, 32.6 + 3.4 = 36, is
        // level with the climbing wall and rings.
        foreach (var lx in new[] { -14f, 2f, 22f })
            p.Add(new RoomPiece("room/barracks/ceilinglamp", lx - 0.8f, 32.6f, 1.6f, 3.4f, 89));

        // The first six spots lie inside the two sand pits, the next three on the floor beside
        // them, and the last six share the deck's standing height.
        var dogs = new List<Vector2>
        {
            new(-23f, -2.8f), new(-18.5f, -3.6f), new(-14f, -2.6f), new(7f, -2.8f), new(11.5f, -3.6f), new(16f, -2.6f),
            new(-5f, -2.4f), new(1f, -3.4f), new(21.5f, -1.8f),
            new(-20f, BDeckStand), new(-13f, BDeckStand), new(-2f, BDeckStand), new(6f, BDeckStand), new(14f, BDeckStand), new(21f, BDeckStand),
        };
        // Two anchors reuse the punchbag art under different names; the upper one hangs from
        // BUpperTop, so it moves with that constant.
        var anchors = new[]
        {
            new RoomAnchor("prop_punchbag", "prop/punchbag", -7.5f, 9.6f, 45),
            new RoomAnchor("prop_punchbag_2", "prop/punchbag", 24f, BUpperTop - 6.4f, 60),
            new RoomAnchor("prop_dumbbell", "prop/dumbbell", 20.5f, -3.8f, 12),
            new RoomAnchor("prop_ball", "prop/ball", -8.5f, -3.8f, 12),
            new RoomAnchor("prop_plant", "prop/plant", 25.2f, -1.0f, 25),
        };
        return new RoomLayout("TrainingRoom", Rect.MinMax(TLeft, BBottom, TRight, BTop), p, dogs, Array.Empty<TreasureSpot>(), anchors);
    }
}
