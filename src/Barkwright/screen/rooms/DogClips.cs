using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// Turns the art's dog poses into animator clips for one rig. Every clip drives every part (at rest where the
/// pose leaves it alone), so switching states never leaves a paw raised from the previous one.
/// </summary>
public static class DogClips
{
    static readonly Dictionary<(VuvavClasses.Classes, int, DogView), AnimatorController> Cache = new();

    public static AnimatorController ControllerFor(DogRig rig)
    {
        var key = (rig.Class, rig.Look, rig.View);
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var c)) return c;
            c = new AnimatorController($"Dog {rig.Class} {rig.Look} {rig.View}");
            // The idle of the view comes first: it is the state a fresh dog starts in.
            var poses = DogPoses.All.Where(p => p.View == rig.View).OrderBy(p => p == DogPoses.Idle || p == DogPoses.Idle3Q ? 0 : 1);
            foreach (var pose in poses) c.AddState(pose.State, Clip(rig, pose));
            if (rig.View == DogWalk.Pose.View) c.AddState(DogWalk.State, Clip(rig, DogWalk.Pose));
            Cache[key] = c;
            return c;
        }
    }

    /// <summary>One pose as a clip: position, rotation and scale tracks for the root and each part.</summary>
    public static AnimationClip Clip(DogRig rig, DogPose pose)
    {
        var clip = new AnimationClip(pose.State, pose.Length, pose.Loop);
        var times = pose.Keys.Count > 0 ? pose.Keys.Select(k => k.Time).ToArray() : new[] { 0f };
        AddTracks(clip, DogPoses.Root, DogPoses.Root, Vector2.zero, pose, times);
        foreach (var part in rig.Parts)
            AddTracks(clip, PathOf(rig, part), part.Name, part.LocalOffset, pose, times);
        return clip;
    }

    static void AddTracks(AnimationClip clip, string path, string part, Vector2 rest, DogPose pose, float[] times)
    {
        var samples = times.Select(t => (t, p: pose.Sample(part, t))).ToArray();
        clip.Position(path, samples.Select(s => (s.t, rest.x + s.p.Offset.x, rest.y + s.p.Offset.y)).ToArray());
        clip.RotationZ(path, samples.Select(s => (s.t, s.p.Rotation)).ToArray());
        clip.Scale(path, samples.Select(s => (s.t, s.p.Scale.x, s.p.Scale.y)).ToArray());
    }

    /// <summary>"Root/Head/Ear_L": the part's place below the view object.</summary>
    public static string PathOf(DogRig rig, DogRigPart part)
    {
        var path = part.Name;
        var p = part;
        while (p.Parent != null && rig.Find(p.Parent) is { } parent)
        {
            path = parent.Name + "/" + path;
            p = parent;
        }
        return DogPoses.Root + "/" + path;
    }
}
