namespace Barkwright.Engine;

/// <summary>
/// Plays one clip on an object: keeps the clip time (growing without bound), poses the tracks, and fires each
/// event once for every pass through its time, even when one step jumps over several passes.
/// </summary>
internal sealed class ClipPlayer
{
    readonly Dictionary<string, Transform> _targets = new(StringComparer.Ordinal);
    bool _firedStart;

    public AnimationClip Clip { get; private set; }

    /// <summary>Seconds since the clip started (not wrapped; a finished clip keeps counting).</summary>
    public double Time { get; private set; }

    /// <summary>Bumped by every restart, so an event that switches clips stops the rest of the step.</summary>
    public int Generation { get; private set; }

    public void Start(AnimationClip clip, double atTime, Transform root)
    {
        Clip = clip;
        Time = atTime;
        _firedStart = false;
        Generation++;
        Pose(root);
    }

    public void Stop()
    {
        Clip = null;
        Time = 0;
        Generation++;
    }

    public double NormalizedTime => Clip == null ? 0 : Clip.length <= 0 ? 1 : Time / Clip.length;

    public bool IsFinished => Clip != null && !Clip.isLooping && Time >= Clip.length;

    /// <summary>Moves the clip on by <paramref name="seconds"/>, posing and firing the events passed.</summary>
    public void Advance(double seconds, Transform root)
    {
        if (Clip == null) { Time += System.Math.Max(0, seconds); return; }
        var from = Time;
        var to = Time + System.Math.Max(0, seconds);
        var inclusive = !_firedStart;
        _firedStart = true;
        Time = to;
        var gen = Generation;
        Pose(root);
        if (gen != Generation) return;
        FireEvents(from, to, inclusive, root.gameObject, gen);
    }

    public void Pose(Transform root)
    {
        if (Clip == null || Clip.Tracks.Count == 0) return;
        var t = (float)WrappedTime();
        foreach (var track in Clip.Tracks)
        {
            var target = Resolve(root, track.Path);
            if (target == null) continue;
            try { track.Apply(target, t); }
            catch (Exception e) { Debug.LogError($"Animation '{Clip.name}' on '{root.name}' failed to pose '{track.Path}': {e.Message}"); }
        }
    }

    double WrappedTime()
    {
        var len = Clip.length;
        if (len <= 0) return 0;
        if (!Clip.isLooping) return System.Math.Min(Time, len);
        var w = Time % len;
        // At an exact whole number of loops show the end pose, not the start (they are usually equal anyway).
        return w == 0 && Time > 0 ? len : w;
    }

    void FireEvents(double from, double to, bool inclusive, GameObject owner, int gen)
    {
        var clip = Clip;
        if (clip.Events.Count == 0) return;
        var len = clip.length;
        if (!clip.isLooping || len <= 0)
        {
            foreach (var e in clip.Events)
            {
                if (!Passed(e.time, from, to, inclusive)) continue;
                e.Fire(owner);
                if (gen != Generation) return;
            }
            return;
        }
        var firstLoop = (long)System.Math.Floor(from / len);
        var lastLoop = (long)System.Math.Floor(to / len);
        for (var k = firstLoop; k <= lastLoop; k++)
        {
            foreach (var e in clip.Events)
            {
                if (!Passed(k * len + e.time, from, to, inclusive)) continue;
                e.Fire(owner);
                if (gen != Generation) return;
            }
        }
    }

    static bool Passed(double at, double from, double to, bool inclusive) =>
        (inclusive ? at >= from - 1e-9 : at > from + 1e-9) && at <= to + 1e-9;

    Transform Resolve(Transform root, string path)
    {
        if (string.IsNullOrEmpty(path)) return root;
        if (_targets.TryGetValue(path, out var t) && t != null && t.IsChildOf(root)) return t;
        t = root.Find(path);
        _targets[path] = t;
        return t;
    }
}
