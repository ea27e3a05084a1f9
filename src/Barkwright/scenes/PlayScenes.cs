namespace Barkwright;

/// <summary>Builds the four play scenes: cameras, the room, the interface canvas and the screen's controller.</summary>
public static class PlayScenes
{
    public static void Register() { }
}
