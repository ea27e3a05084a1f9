namespace Barkwright;

/// <summary>
/// Depth (z) of what stands in a room: the room art sits at its own depth (larger is farther back), dogs
/// between 0 and 9, nearer the lower they stand, so a dog in front overlaps the one behind.
/// </summary>
public static class RoomDepth
{
    public static float ForDog(float feetY) => Mathf.Clamp(6f + feetY * 0.5f, 0.5f, 9f);
}
