namespace Barkwright;

/// <summary>
/// What lives for the whole run and is shared by every scene: the game data and the scene-to-scene records.
/// Kept per runtime, so a fresh world (a test, a new host) starts a fresh session.
/// </summary>
public sealed class GameSession
{
    public static GameSession Current => GameRuntime.Current.GetOrCreateService(() => new GameSession());

    public GameData data = new();
    public VuvavSelectedUI selection = new();
    /// <summary>The managers kept across loads, made once by <see cref="GameBoot"/>.</summary>
    public GameObject managers;
}
