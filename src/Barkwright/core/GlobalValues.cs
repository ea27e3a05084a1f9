namespace Barkwright;

/// <summary>Shared small enumerations.</summary>
public static class GlobalValues
{
    /// <summary>The music themes.</summary>
    public enum Musica
    {
        None = 0,
        Intro = 1,
        Barracks = 2,
        DigMinigame = 3,
    }
}
