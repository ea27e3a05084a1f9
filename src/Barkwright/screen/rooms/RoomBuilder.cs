namespace Barkwright;

/// <summary>
/// Builds each scene's world content: the room art, dog spots, props, the room's bounds and drag surface, and
/// the <see cref="Room"/> / <see cref="RoomManager"/> pair. Each builder sets on the controller what it made:
/// currentRoom, roomM, collectibleParent, poofParticle, gashaponMachine, recruitMachine (where the room has them).
/// The world camera exists already (ui.myCamera).
/// </summary>
public static class RoomBuilder
{
    public static void BuildBarracks(UIManager ui) { }
    public static void BuildTrainingRoom(UIManager ui) { }
    public static void BuildControlRoom(UIManager ui) { }
    public static void BuildDigRoom(UIManager ui) { }

    /// <summary>The map panel with its three room buttons, on the interface canvas; sets ui.mapaCanvas and ui.nubesAnim.</summary>
    public static void BuildMap(UIManager ui, Transform canvas) { }
}
