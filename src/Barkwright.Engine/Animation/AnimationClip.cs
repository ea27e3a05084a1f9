namespace Barkwright.Engine;

/// <summary>
/// A clip defined in code: a length, a loop flag, keyframe tracks on objects below the animated one
/// ("" is the animated object itself, "Head/Ear_L" a descendant) and events at times.
/// <code>
/// var bounce = new AnimationClip("Bounce", 0.5f, loop: true)
///     .Scale("", (0f, 1f, 1f), (0.25f, 1.1f, 0.9f), (0.5f, 1f, 1f))
///     .Event(0.5f, "OnBounced");
/// </code>
/// Positions and scales drive x and y only (z stays, it orders drawing); sprites and active flags step.
/// </summary>
public sealed class AnimationClip
{
    internal readonly List<ClipTrack> Tracks = new();
    internal readonly List<AnimationEvent> Events = new();

    public string name { get; }
    public float length { get; }
    public bool isLooping { get; }

    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name ?? "";
        this.length = MathF.Max(0f, length);
        isLooping = loop;
    }

    public IReadOnlyList<AnimationEvent> events => Events;

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    AnimationClip Add(ClipTrack t) { Tracks.Add(t); return this; }

    public AnimationClip Position(string path, params (float time, float x, float y)[] keys) =>
        Add(new KeyTrack<Vector2>(path, keys.Select(k => (k.time, new Vector2(k.x, k.y))), LerpV2,
            (tr, v) => tr.localPosition = new Vector3(v.x, v.y, tr.localPosition.z)));

    public AnimationClip Scale(string path, params (float time, float x, float y)[] keys) =>
        Add(new KeyTrack<Vector2>(path, keys.Select(k => (k.time, new Vector2(k.x, k.y))), LerpV2,
            (tr, v) => tr.localScale = new Vector3(v.x, v.y, tr.localScale.z)));

    public AnimationClip RotationZ(string path, params (float time, float degrees)[] keys) =>
        Add(new KeyTrack<float>(path, keys, Lerp, (tr, z) => tr.localRotationZ = z));

    /// <summary>Colour of the object's <see cref="IColorable"/> (an image, a text, a sprite renderer).</summary>
    public AnimationClip Color(string path, params (float time, Color color)[] keys) =>
        Add(new KeyTrack<Color>(path, keys, Engine.Color.LerpUnclamped, (tr, c) =>
        {
            var target = tr.gameObject.GetComponent<IColorable>();
            if (target != null) target.color = c;
        }));

    /// <summary>Only the alpha of the object's <see cref="IColorable"/>.</summary>
    public AnimationClip Alpha(string path, params (float time, float alpha)[] keys) =>
        Add(new KeyTrack<float>(path, keys, Lerp, (tr, a) =>
        {
            var target = tr.gameObject.GetComponent<IColorable>();
            if (target != null) target.color = target.color.WithAlpha(a);
        }));

    /// <summary>Switches the object on and off (held until the next key).</summary>
    public AnimationClip Active(string path, params (float time, bool active)[] keys) =>
        Add(new KeyTrack<bool>(path, keys, null, (tr, on) => tr.gameObject.SetActive(on)));

    /// <summary>The picture of the object's <see cref="ISpriteHolder"/> (an image or a sprite renderer), held until the next key.</summary>
    public AnimationClip Sprite(string path, params (float time, Sprite sprite)[] keys) =>
        Add(new KeyTrack<Sprite>(path, keys, null, (tr, s) =>
        {
            var target = tr.gameObject.GetComponent<ISpriteHolder>();
            if (target != null) target.sprite = s;
        }));

    /// <summary>Any number on the object, through a setter (a fill amount, a volume…); linear between keys.</summary>
    public AnimationClip Float(string path, Action<GameObject, float> setter, params (float time, float value)[] keys) =>
        Add(new KeyTrack<float>(path, keys, Lerp, (tr, v) => setter(tr.gameObject, v)));

    /// <summary>Any value on the object, held until the next key (a sprite, a text…).</summary>
    public AnimationClip Step<T>(string path, Action<GameObject, T> setter, params (float time, T value)[] keys) =>
        Add(new KeyTrack<T>(path, keys, null, (tr, v) => setter(tr.gameObject, v)));

    public AnimationClip Event(float time, Action action) =>
        AddEvent(new AnimationEvent(time, null, null, _ => action()));

    /// <summary>An event that receives the animated object (handy for clips shared by many objects).</summary>
    public AnimationClip Event(float time, Action<GameObject> action) =>
        AddEvent(new AnimationEvent(time, null, null, action));

    /// <summary>Calls the named method on the animated object's behaviours.</summary>
    public AnimationClip Event(float time, string functionName, object parameter = null) =>
        AddEvent(new AnimationEvent(time, functionName, parameter, null));

    AnimationClip AddEvent(AnimationEvent e)
    {
        var i = Events.FindLastIndex(x => x.time <= e.time);
        Events.Insert(i + 1, e);
        return this;
    }

    static Vector2 LerpV2(Vector2 a, Vector2 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);
}
