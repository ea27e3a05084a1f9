namespace Barkwright;

/// <summary>
/// The single live instance of a component type in the current world. A fresh runtime (a restart, a test)
/// starts without one, so an instance left over from an earlier world never blocks or answers for the new one.
/// </summary>
internal static class WorldSingleton<T> where T : Component
{
    sealed class Holder { public T Instance; }

    public static T Get()
    {
        var held = GameRuntime.Current.GetService<Holder>()?.Instance;
        return held != null ? held : null;
    }

    /// <summary>Registers <paramref name="candidate"/> unless another live instance exists; true when it is now the one.</summary>
    public static bool TryRegister(T candidate)
    {
        var current = Get();
        if (current != null && !ReferenceEquals(current, candidate)) return false;
        GameRuntime.Current.GetOrCreateService(() => new Holder()).Instance = candidate;
        return true;
    }

    /// <summary>
    /// The Awake of a run-long single instance: registers it and keeps its object across scene loads, or, when
    /// another one lives, destroys this copy's object. True when <paramref name="candidate"/> is the one.
    /// </summary>
    public static bool ClaimOrDestroy(T candidate)
    {
        if (!TryRegister(candidate))
        {
            EngineObject.Destroy(candidate.gameObject);
            return false;
        }
        EngineObject.DontDestroyOnLoad(candidate.gameObject);
        return true;
    }

    public static void Release(T instance)
    {
        var holder = GameRuntime.Current.GetService<Holder>();
        if (holder != null && ReferenceEquals(holder.Instance, instance)) holder.Instance = null;
    }
}

/// <summary>Raises game-wide signals so that one failing listener never keeps the others from hearing it.</summary>
internal static class Signals
{
    public static void Raise(Action handlers, string what)
    {
        if (handlers == null) return;
        foreach (Action h in handlers.GetInvocationList())
        {
            try { h(); }
            catch (Exception e) { Debug.LogError(what + " handler failed: " + e); }
        }
    }

    public static void Raise<TArg>(Action<TArg> handlers, TArg value, string what)
    {
        if (handlers == null) return;
        foreach (Action<TArg> h in handlers.GetInvocationList())
        {
            try { h(value); }
            catch (Exception e) { Debug.LogError(what + " handler failed: " + e); }
        }
    }
}
