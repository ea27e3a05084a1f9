namespace Barkwright.Engine;

/// <summary>One animated property of one object of a clip, found by a path below the animated object.</summary>
internal abstract class ClipTrack
{
    public string Path;
    public abstract void Apply(Transform target, float time);
}

/// <summary>Keyframes of one value: linear between keys when a lerp is given, else held until the next key (step).</summary>
internal sealed class KeyTrack<T> : ClipTrack
{
    readonly float[] _times;
    readonly T[] _values;
    readonly Func<T, T, float, T> _lerp;
    readonly Action<Transform, T> _set;

    public KeyTrack(string path, IEnumerable<(float time, T value)> keys, Func<T, T, float, T> lerp, Action<Transform, T> set)
    {
        var sorted = keys.OrderBy(k => k.time).ToArray();
        if (sorted.Length == 0) throw new ArgumentException("A track needs at least one key.");
        Path = path ?? "";
        _times = sorted.Select(k => k.time).ToArray();
        _values = sorted.Select(k => k.value).ToArray();
        _lerp = lerp;
        _set = set;
    }

    public T Evaluate(float t)
    {
        if (t <= _times[0]) return _values[0];
        var last = _times.Length - 1;
        if (t >= _times[last]) return _values[last];
        var i = Array.BinarySearch(_times, t);
        if (i >= 0) return _values[i];
        var next = ~i;
        var prev = next - 1;
        if (_lerp == null) return _values[prev];
        var span = _times[next] - _times[prev];
        return span <= 0 ? _values[next] : _lerp(_values[prev], _values[next], (t - _times[prev]) / span);
    }

    public override void Apply(Transform target, float time) => _set(target, Evaluate(time));
}
