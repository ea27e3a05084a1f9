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

    public static void Release(T instance)
    {
        var holder = GameRuntime.Current.GetService<Holder>();
        if (holder != null && ReferenceEquals(holder.Instance, instance)) holder.Instance = null;
    }
}
