using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// The stroll's walk cycle on the three-quarter view (it faces right; the view is mirrored to walk left): feet
/// stepping in turn, a bounce on each step, paws swinging against the feet, the tail wagging.
/// </summary>
public static class DogWalk
{
    public const string State = "3C_Walk";
    const float Step = 0.2f, Lift = 0.16f, Bounce = 0.12f, Swing = 18f;

    static PartPose P(string part, float x = 0, float y = 0, float rot = 0, float sx = 1, float sy = 1) =>
        new(part, new Vector2(x, y), rot, new Vector2(sx, sy));

    static DogPoseKey Stride(float t, float side) => new(t, new[]
    {
        P(DogParts.FootL, x: Step * side), P(DogParts.FootR, x: -Step * side),
        P(DogParts.ArmL, rot: -Swing * side), P(DogParts.ArmR, rot: -Swing * side),
        P(DogParts.Tail, rot: 10 * side), P(DogParts.Head, rot: -2 * side),
        P(DogParts.Body, sx: 1.03f, sy: 0.97f),
    });

    static DogPoseKey Passing(float t, bool leftUp) => new(t, new[]
    {
        P(DogPoses.Root, y: Bounce),
        P(DogParts.FootL, y: leftUp ? Lift : 0), P(DogParts.FootR, y: leftUp ? 0 : Lift),
        P(DogParts.Body, sx: 0.98f, sy: 1.03f), P(DogParts.Head, y: 0.04f),
        P(DogParts.EarL, rot: 5), P(DogParts.EarR, rot: -5),
    });

    public static readonly DogPose Pose = new(State, DogView.ThreeQuarter, true, 0.6f, new[]
    {
        Stride(0f, 1), Passing(0.15f, true), Stride(0.3f, -1), Passing(0.45f, false), Stride(0.6f, 1),
    });
}
