namespace Barkwright.Engine;

/// <summary>
/// Plays single clips by name on its object (no state machine). With <see cref="playAutomatically"/>, the default
/// clip starts each time the object is switched on. Disabling the component freezes the pose where it is.
/// A finished clip that does not loop holds its last pose and stops playing.
/// </summary>
public sealed class Animation : MonoBehaviour, IAnimated
{
    readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    readonly ClipPlayer _player = new();
    bool _playing;

    /// <summary>The default clip (also added to the clips by name).</summary>
    public AnimationClip clip
    {
        get => _default;
        set { _default = value; if (value != null) _clips[value.name] = value; }
    }
    AnimationClip _default;

    public bool playAutomatically { get; set; } = true;
    public float speed { get; set; } = 1f;
    public AnimatorUpdateMode updateMode { get; set; }

    public void AddClip(AnimationClip c, string clipName = null)
    {
        if (c == null) return;
        _clips[clipName ?? c.name] = c;
        _default ??= c;
    }

    public AnimationClip GetClip(string clipName) => clipName != null && _clips.TryGetValue(clipName, out var c) ? c : null;
    public int GetClipCount() => _clips.Count;

    public bool Play() => _default != null && Start(_default);

    public bool Play(string clipName)
    {
        var c = GetClip(clipName);
        if (c == null)
        {
            Debug.LogWarning($"The animation state {clipName} could not be played because it couldn't be found! ('{name}')");
            return false;
        }
        return Start(c);
    }

    bool Start(AnimationClip c)
    {
        AnimationSystem.Current.Add(this);
        _player.Start(c, 0, transform);
        _playing = true;
        return true;
    }

    /// <summary>Stops playing; the pose stays where it is.</summary>
    public void Stop() => _playing = false;

    public void Stop(string clipName) { if (IsPlaying(clipName)) _playing = false; }

    /// <summary>Back to the start of the current clip (posed at once).</summary>
    public void Rewind()
    {
        if (_player.Clip != null) _player.Start(_player.Clip, 0, transform);
    }

    /// <summary>Poses the current clip at its current time.</summary>
    public void Sample() => _player.Pose(transform);

    public bool isPlaying => _playing && !_player.IsFinished;
    public bool IsPlaying(string clipName) => isPlaying && _player.Clip?.name == clipName;

    /// <summary>Seconds into the current clip.</summary>
    public float time => (float)_player.Time;

    public override void OnEnable()
    {
        AnimationSystem.Current.Add(this);
        if (playAutomatically && _default != null) Start(_default);
    }

    public override void OnDestroy() => AnimationSystem.Current.Remove(this);

    bool IAnimated.IsLive => _playing && isActiveAndEnabled && !_pendingDestroy;

    void IAnimated.Step()
    {
        var dt = updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        _player.Advance(System.Math.Max(0f, dt * speed), transform);
        if (_player.IsFinished) _playing = false;
    }
}
