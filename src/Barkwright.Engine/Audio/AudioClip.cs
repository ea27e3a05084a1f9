namespace Barkwright.Engine;

/// <summary>A sound as PCM float samples (interleaved by channel) at a sample rate.</summary>
public sealed class AudioClip
{
    float[] _data;
    static int _nextId;

    public string name { get; set; }
    public int channels { get; }
    public int frequency { get; }
    /// <summary>Samples per channel.</summary>
    public int samples { get; }
    public float length => frequency > 0 ? samples / (float)frequency : 0f;
    /// <summary>Unique per clip, so backends can cache their buffers.</summary>
    public int id { get; } = Interlocked.Increment(ref _nextId);
    /// <summary>Bumped by <see cref="SetData"/>.</summary>
    public int version { get; private set; }

    AudioClip(string name, int lengthSamples, int channels, int frequency)
    {
        this.name = name ?? "";
        this.channels = Math.Max(1, channels);
        this.frequency = Math.Max(1, frequency);
        samples = Math.Max(0, lengthSamples);
        _data = new float[samples * this.channels];
    }

    /// <summary>An empty (silent) clip of the given length, to be filled with <see cref="SetData"/>.</summary>
    public static AudioClip Create(string name, int lengthSamples, int channels, int frequency, bool stream = false) =>
        new(name, lengthSamples, channels, frequency);

    /// <summary>A clip holding the given interleaved samples.</summary>
    public static AudioClip Create(string name, float[] data, int channels, int frequency)
    {
        channels = Math.Max(1, channels);
        var c = new AudioClip(name, (data?.Length ?? 0) / channels, channels, frequency);
        if (data != null) Array.Copy(data, c._data, c._data.Length);
        return c;
    }

    /// <summary>Copies interleaved samples in, starting at a sample offset (per channel); the rest is cut off.</summary>
    public bool SetData(float[] data, int offsetSamples)
    {
        if (data == null || offsetSamples < 0) return false;
        var start = offsetSamples * channels;
        if (start >= _data.Length) return false;
        Array.Copy(data, 0, _data, start, Math.Min(data.Length, _data.Length - start));
        version++;
        return true;
    }

    public bool GetData(float[] data, int offsetSamples)
    {
        if (data == null || offsetSamples < 0) return false;
        var start = offsetSamples * channels;
        if (start >= _data.Length) return false;
        Array.Copy(_data, start, data, 0, Math.Min(data.Length, _data.Length - start));
        return true;
    }

    /// <summary>The samples themselves, for backends (do not change them).</summary>
    public ReadOnlySpan<float> Samples => _data;

    public override string ToString() => $"AudioClip {name} {length:0.###}s";
}
