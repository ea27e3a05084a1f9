namespace Barkwright;

/// <summary>
/// The off-screen marker requests a dog raises: show a marker for a dog at one screen edge, or take it away.
/// The marker panel (<see cref="PopCentral"/>) listens while it is enabled.
/// </summary>
public static class DogMarkers
{
    public static event Action<int, GameObject, VuvavStats, PopCentral.Side> PlayPop;
    public static event Action<int> StopPop;

    public static void RaisePlayPop(int id, GameObject dog, VuvavStats stats, PopCentral.Side side) => PlayPop?.Invoke(id, dog, stats, side);
    public static void RaiseStopPop(int id) => StopPop?.Invoke(id);
}
