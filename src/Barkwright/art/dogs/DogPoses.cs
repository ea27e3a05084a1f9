namespace Barkwright.Art;

/// <summary>
/// One part's change from its rest place at a key: offset in world units (y up), rotation in degrees
/// (counter-clockwise), scale as a factor. "Root" moves the whole dog.
/// </summary>
public readonly record struct PartPose(string Part, Vector2 Offset, float Rotation, Vector2 Scale)
{
    public static PartPose Rest(string part) => new(part, Vector2.zero, 0, Vector2.one);
}

public sealed record DogPoseKey(float Time, IReadOnlyList<PartPose> Parts);

/// <summary>
/// A named pose or motion: its animation state name, the view it plays on, whether it loops, its length in
/// seconds and its keys. Parts a key does not name are at rest at that key.
/// </summary>
public sealed record DogPose(string State, DogView View, bool Loop, float Length, IReadOnlyList<DogPoseKey> Keys)
{
    /// <summary>The part's pose at time t (wrapped for loops, held at the ends otherwise), linear between keys.</summary>
    public PartPose Sample(string part, float t)
    {
        if (Keys.Count == 0) return PartPose.Rest(part);
        t = Loop && Length > 0 ? ((t % Length) + Length) % Length : Math.Clamp(t, 0, Length);
        var i = 0;
        while (i < Keys.Count - 1 && Keys[i + 1].Time <= t) i++;
        var a = Keys[i];
        var pa = Find(a, part);
        if (i == Keys.Count - 1) return pa;
        var b = Keys[i + 1];
        var pb = Find(b, part);
        var span = b.Time - a.Time;
        var k = span <= 0 ? 1 : (t - a.Time) / span;
        return new PartPose(part, Vector2.Lerp(pa.Offset, pb.Offset, k), pa.Rotation + (pb.Rotation - pa.Rotation) * k, Vector2.Lerp(pa.Scale, pb.Scale, k));
    }

    static PartPose Find(DogPoseKey key, string part)
    {
        foreach (var p in key.Parts) if (p.Part == part) return p;
        return PartPose.Rest(part);
    }
}

/// <summary>
/// Keyframes for the dog's animation states: idle bobbing in both views, the four send-off poses, the
/// recruit's morph and its loop, defeat, digging and the chest pose of the reward reveal.
/// </summary>
public static class DogPoses
{
    public const string Root = "Root";

    static PartPose P(string part, float x = 0, float y = 0, float rot = 0, float sx = 1, float sy = 1) => new(part, new Vector2(x, y), rot, new Vector2(sx, sy));
    static DogPoseKey K(float t, params PartPose[] parts) => new(t, parts);

    public static readonly DogPose Idle = new("Front_Idle", DogView.Front, true, 1.2f, new[]
    {
        K(0f),
        K(0.3f, P(DogParts.Body, sx: 1.05f, sy: 0.95f), P(DogParts.Head, y: -0.06f), P(DogParts.Tail, rot: 14), P(DogParts.EarL, rot: 4), P(DogParts.EarR, rot: -4), P(DogParts.ArmL, y: -0.03f), P(DogParts.ArmR, y: -0.03f), P(DogParts.Aura, sx: 1.04f, sy: 1.04f)),
        K(0.6f, P(DogParts.Body, sx: 0.98f, sy: 1.03f), P(DogParts.Head, y: 0.03f, rot: 2), P(DogParts.Hat, rot: 1)),
        K(0.9f, P(DogParts.Body, sx: 1.03f, sy: 0.97f), P(DogParts.Head, y: -0.03f), P(DogParts.Tail, rot: -12), P(DogParts.Aura, sx: 0.97f, sy: 0.97f)),
        K(1.2f),
    });

    public static readonly DogPose Idle3Q = Idle with { State = "3C_Idle", View = DogView.ThreeQuarter };

    /// <summary>A: victory jump with both paws up.</summary>
    public static readonly DogPose PoseA = new("Front_PoseA", DogView.Front, false, 0.9f, new[]
    {
        K(0f),
        K(0.15f, P(Root, sx: 1.12f, sy: 0.86f), P(DogParts.Head, y: -0.1f)),
        K(0.4f, P(Root, y: 0.7f, sx: 0.94f, sy: 1.08f), P(DogParts.ArmL, rot: -120), P(DogParts.ArmR, rot: 120), P(DogParts.Head, y: 0.05f, rot: 4), P(DogParts.Tail, rot: 20), P(DogParts.EarL, rot: 10), P(DogParts.EarR, rot: -10)),
        K(0.65f, P(Root, sx: 1.1f, sy: 0.9f), P(DogParts.ArmL, rot: -110), P(DogParts.ArmR, rot: 110)),
        K(0.9f, P(DogParts.ArmL, rot: -100), P(DogParts.ArmR, rot: 100)),
    });

    /// <summary>B: a cheerful wave with a head tilt.</summary>
    public static readonly DogPose PoseB = new("Front_PoseB", DogView.Front, false, 1.0f, new[]
    {
        K(0f),
        K(0.2f, P(DogParts.ArmR, rot: 125), P(DogParts.Head, rot: -8), P(DogParts.Body, rot: -3)),
        K(0.4f, P(DogParts.ArmR, rot: 150), P(DogParts.Head, rot: -10), P(DogParts.Body, rot: -3), P(DogParts.Tail, rot: 18)),
        K(0.6f, P(DogParts.ArmR, rot: 120), P(DogParts.Head, rot: -8), P(DogParts.Body, rot: -3), P(DogParts.Tail, rot: -14)),
        K(0.8f, P(DogParts.ArmR, rot: 150), P(DogParts.Head, rot: -10), P(DogParts.Body, rot: -3), P(DogParts.Tail, rot: 18)),
        K(1.0f, P(DogParts.ArmR, rot: 130), P(DogParts.Head, rot: -8)),
    });

    /// <summary>C: a little hop and spin, ending with a lean.</summary>
    public static readonly DogPose PoseC = new("Front_PoseC", DogView.Front, false, 0.9f, new[]
    {
        K(0f),
        K(0.12f, P(Root, sx: 1.1f, sy: 0.9f)),
        K(0.3f, P(Root, y: 0.45f, sx: -1f, sy: 1.05f), P(DogParts.ArmL, rot: -60), P(DogParts.ArmR, rot: 60)),
        K(0.5f, P(Root, y: 0.2f, sx: 1f, sy: 1.02f), P(DogParts.ArmL, rot: -80), P(DogParts.ArmR, rot: 80)),
        K(0.65f, P(Root, sx: 1.08f, sy: 0.92f)),
        K(0.9f, P(Root, rot: 6), P(DogParts.Head, rot: 10), P(DogParts.ArmR, rot: 100), P(DogParts.ArmL, rot: -30)),
    });

    /// <summary>D: the hero stance, chest out, paws on the hips.</summary>
    public static readonly DogPose PoseD = new("Front_PoseD", DogView.Front, false, 0.8f, new[]
    {
        K(0f),
        K(0.2f, P(Root, sx: 1.08f, sy: 0.9f), P(DogParts.Head, y: -0.08f)),
        K(0.45f, P(Root, y: 0.25f), P(DogParts.Body, sx: 1.08f, sy: 1.04f), P(DogParts.Head, y: 0.08f, rot: 6), P(DogParts.ArmL, rot: -45), P(DogParts.ArmR, rot: 45), P(DogParts.Cape, sx: 1.15f, sy: 1f)),
        K(0.8f, P(DogParts.Body, sx: 1.06f, sy: 1.03f), P(DogParts.Head, y: 0.06f, rot: 5), P(DogParts.ArmL, rot: -40), P(DogParts.ArmR, rot: 40), P(DogParts.Cape, sx: 1.1f, sy: 1f)),
    });

    /// <summary>The new recruit forming out of the beam: stretched thin, overshooting, settling.</summary>
    public static readonly DogPose Morphing = new("Front_Morphing", DogView.Front, false, 1.0f, new[]
    {
        K(0f, P(Root, sx: 0.2f, sy: 1.8f)),
        K(0.35f, P(Root, y: 0.3f, sx: 1.25f, sy: 0.8f), P(DogParts.ArmL, rot: -90), P(DogParts.ArmR, rot: 90)),
        K(0.6f, P(Root, sx: 0.92f, sy: 1.1f), P(DogParts.ArmL, rot: -130), P(DogParts.ArmR, rot: 130)),
        K(0.8f, P(Root, sx: 1.05f, sy: 0.96f), P(DogParts.ArmL, rot: -120), P(DogParts.ArmR, rot: 120)),
        K(1.0f, P(DogParts.ArmL, rot: -110), P(DogParts.ArmR, rot: 110)),
    });

    /// <summary>Floating in the beam while the reveal waits.</summary>
    public static readonly DogPose MorphingLoop = new("Front_MorphingLoop", DogView.Front, true, 0.8f, new[]
    {
        K(0f, P(Root, y: 0.1f), P(DogParts.ArmL, rot: -40), P(DogParts.ArmR, rot: 40)),
        K(0.4f, P(Root, y: 0.25f, sx: 0.97f, sy: 1.03f), P(DogParts.ArmL, rot: -55), P(DogParts.ArmR, rot: 55), P(DogParts.EarL, rot: 6), P(DogParts.EarR, rot: -6), P(DogParts.Tail, rot: 15)),
        K(0.8f, P(Root, y: 0.1f), P(DogParts.ArmL, rot: -40), P(DogParts.ArmR, rot: 40)),
    });

    /// <summary>Drooping: head down, ears flat, tail down.</summary>
    public static readonly DogPose Defeat = new("Front_Defeat", DogView.Front, false, 0.6f, new[]
    {
        K(0f),
        K(0.3f, P(DogParts.Head, y: -0.14f, rot: -6), P(DogParts.EarL, rot: 28), P(DogParts.EarR, rot: -28), P(DogParts.Body, sx: 1.05f, sy: 0.92f), P(DogParts.Tail, rot: -45), P(DogParts.ArmL, rot: 10), P(DogParts.ArmR, rot: -10)),
        K(0.6f, P(DogParts.Head, y: -0.12f, rot: -8), P(DogParts.EarL, rot: 30), P(DogParts.EarR, rot: -30), P(DogParts.Body, sx: 1.04f, sy: 0.93f), P(DogParts.Tail, rot: -50), P(DogParts.ArmL, rot: 8), P(DogParts.ArmR, rot: -8)),
    });

    /// <summary>Digging in the three-quarter view: leaning in, paws scratching in turn, tail wagging.</summary>
    public static readonly DogPose Dig = new("3C_Dig", DogView.ThreeQuarter, true, 0.5f, new[]
    {
        K(0f, P(DogParts.Body, rot: -14), P(DogParts.Head, x: 0.25f, y: -0.3f, rot: -12), P(DogParts.ArmL, rot: 60), P(DogParts.ArmR, rot: 20), P(DogParts.Tail, rot: 15), P(DogParts.Hat, rot: -4)),
        K(0.25f, P(DogParts.Body, rot: -12, sy: 0.97f), P(DogParts.Head, x: 0.25f, y: -0.34f, rot: -10), P(DogParts.ArmL, rot: 20), P(DogParts.ArmR, rot: 70), P(DogParts.Tail, rot: -15)),
        K(0.5f, P(DogParts.Body, rot: -14), P(DogParts.Head, x: 0.25f, y: -0.3f, rot: -12), P(DogParts.ArmL, rot: 60), P(DogParts.ArmR, rot: 20), P(DogParts.Tail, rot: 15), P(DogParts.Hat, rot: -4)),
    });

    /// <summary>Lifting the reward chest overhead with a hop.</summary>
    public static readonly DogPose Chest = new("Front_Chest", DogView.Front, false, 0.7f, new[]
    {
        K(0f),
        K(0.2f, P(Root, sx: 1.1f, sy: 0.88f), P(DogParts.ArmL, rot: -60), P(DogParts.ArmR, rot: 60)),
        K(0.45f, P(Root, y: 0.35f), P(DogParts.ArmL, rot: -160), P(DogParts.ArmR, rot: 160), P(DogParts.Head, y: 0.05f, rot: 3), P(DogParts.Tail, rot: 20)),
        K(0.7f, P(DogParts.ArmL, rot: -155), P(DogParts.ArmR, rot: 155), P(DogParts.Head, y: 0.03f)),
    });

    public static readonly IReadOnlyList<DogPose> All = new[] { Idle, Idle3Q, PoseA, PoseB, PoseC, PoseD, Morphing, MorphingLoop, Defeat, Dig, Chest };

    /// <summary>The four send-off poses, picked at random by the game.</summary>
    public static readonly IReadOnlyList<DogPose> SendPoses = new[] { PoseA, PoseB, PoseC, PoseD };

    /// <summary>The pose for an animation state name, or null.</summary>
    public static DogPose Get(string state)
    {
        foreach (var p in All) if (p.State == state) return p;
        return null;
    }
}
