/*
 * Holds a callback that a clip runs at a given time, either a delegate or a method name resolved
 * by reflection. Fire tries the delegate first; otherwise it asks Find for a matching method on
 * each behaviour of the owner. Exceptions thrown by the called code are logged instead of passed
 * on.
 */
using System.Reflection;

namespace Barkwright.Engine;

/// <summary>
/// A call at a time of a clip. Either a delegate, or a method named like the engine's animation events: called on
/// every behaviour of the animated object that has a method of that name (no argument, or one matching argument).
/// </summary>
public sealed class AnimationEvent
{
    public float time { get; }
    public string functionName { get; }
    public object parameter { get; }
    readonly Action<GameObject> _action;

    internal AnimationEvent(float time, string functionName, object parameter, Action<GameObject> action)
    {
        this.time = time;
        this.functionName = functionName;
        this.parameter = parameter;
        _action = action;
    }

    /// <summary>
    /// Shared by all events, hence the lock in Find; a null value records that a type has no such
    /// method, so misses aren't searched again.
    /// </summary>
    static readonly Dictionary<(Type, string), MethodInfo> Methods = new();

    internal void Fire(GameObject owner)
    {
        if (_action != null)
        {
            try { _action(owner); }
            catch (Exception e) { Debug.LogError($"Animation event at {time}s on '{owner.name}' failed: {e}"); }
            return;
        }
        var received = false;
        foreach (var b in owner.GetComponents<MonoBehaviour>())
        {
            var m = Find(b.GetType(), functionName);
            if (m == null) continue;
            // Set before the call, so a receiver that throws isn't also reported as missing.
            received = true;
            var ps = m.GetParameters();
            // A null parameter becomes the default for a value type: a method taking an int gets
            // 0.
            var args = ps.Length == 0 ? null : new[] { parameter ?? (ps[0].ParameterType.IsValueType ? Activator.CreateInstance(ps[0].ParameterType) : null) };
            try { m.Invoke(b, args); }
            catch (TargetInvocationException e) { Debug.LogError($"Animation event '{functionName}' on '{owner.name}' failed: {e.InnerException}"); }
            catch (ArgumentException e) { Debug.LogError($"Animation event '{functionName}' on '{owner.name}' has a wrong argument: {e.Message}"); }
        }
        if (!received) Debug.LogError($"AnimationEvent '{functionName}' on animation '{owner.name}' has no receiver!");
    }

    static MethodInfo Find(Type type, string name)
    {
        lock (Methods)
        {
            if (Methods.TryGetValue((type, name), out var m)) return m;
            const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Fewest parameters first: with both Hit() and Hit(int), Hit() is called and the
            // parameter is dropped.
            m = type.GetMethods(flags).Where(x => x.Name == name && x.GetParameters().Length <= 1)
                .OrderBy(x => x.GetParameters().Length).FirstOrDefault();
            Methods[(type, name)] = m;
            return m;
        }
    }
}
