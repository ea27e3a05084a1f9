namespace Barkwright.Engine;

/// <summary>
/// Starts a named sound event when enabled and stops it when disabled (each can be switched off), and
/// passes named parameters to it. Disabling and enabling the object restarts the sound.
/// </summary>
public sealed class StudioEventEmitter : MonoBehaviour
{
    AudioEventInstance _instance;
    readonly Dictionary<string, float> _pending = new(StringComparer.Ordinal);

    /// <summary>The event path, e.g. "event:/Music/Main".</summary>
    public string eventName { get; set; }
    public bool playOnEnable { get; set; } = true;
    public bool stopOnDisable { get; set; } = true;

    public bool IsPlaying() => _instance != null && _instance.isPlaying;
    public AudioEventInstance eventInstance => _instance;

    public void Play()
    {
        var def = AudioEvents.Find(eventName);
        if (def == null) { Debug.LogWarning($"Audio event not found: {eventName}"); return; }
        _instance?.Stop();
        _instance = new AudioEventInstance(def);
        _instance.Start();
        foreach (var (k, v) in _pending) _instance.SetParameter(k, v);
    }

    public void Stop() { _instance?.Stop(); }

    /// <summary>Sets a parameter now, and again on every later start of the event.</summary>
    public void SetParameter(string parameter, float value)
    {
        if (string.IsNullOrEmpty(parameter)) return;
        _pending[parameter] = value;
        _instance?.SetParameter(parameter, value);
    }

    public override void OnEnable() { if (playOnEnable) Play(); }
    public override void OnDisable() { if (stopOnDisable) Stop(); }
}
