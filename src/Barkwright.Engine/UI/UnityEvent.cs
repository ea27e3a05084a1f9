namespace Barkwright.Engine;

/// <summary>
/// A list of listeners the interface calls (a button's click, a slider's change). A listener that throws is
/// logged and the others still run. Listeners added or removed during a call take effect from the next call.
/// </summary>
public class UnityEvent
{
    readonly List<Action> _listeners = new();

    public void AddListener(Action call) { if (call != null) _listeners.Add(call); }
    public void RemoveListener(Action call) => _listeners.Remove(call);
    public void RemoveAllListeners() => _listeners.Clear();
    public int GetListenerCount() => _listeners.Count;

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray())
        {
            try { l(); }
            catch (Exception e) { Debug.LogError($"Interface listener failed: {e}"); }
        }
    }
}

/// <summary>A list of listeners taking one value.</summary>
public class UnityEvent<T>
{
    readonly List<Action<T>> _listeners = new();

    public void AddListener(Action<T> call) { if (call != null) _listeners.Add(call); }
    public void RemoveListener(Action<T> call) => _listeners.Remove(call);
    public void RemoveAllListeners() => _listeners.Clear();
    public int GetListenerCount() => _listeners.Count;

    public void Invoke(T value)
    {
        foreach (var l in _listeners.ToArray())
        {
            try { l(value); }
            catch (Exception e) { Debug.LogError($"Interface listener failed: {e}"); }
        }
    }
}
