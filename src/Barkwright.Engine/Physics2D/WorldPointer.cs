/*
 * Turns pointer edges into mouse callbacks on one world object. A press picks the target, which is
 * kept across Run calls, so drag and release go to it even when the pointer has moved elsewhere.
 */
namespace Barkwright.Engine;

/// <summary>
/// Sends OnMouseDown / OnMouseDrag / OnMouseUp / OnMouseUpAsButton to the behaviours of the front collider
/// that the press landed on through the main camera, unless the press landed on the interface.
/// </summary>
internal sealed class WorldPointer
{
    GameObject _target;

    public void Run(bool down, bool held, bool up, bool pressOnUi)
    {
        if (down)
        {
            _target = pressOnUi ? null : ColliderUnderPointer()?.gameObject;
            Send(_target, h => h.HasOnMouseDown, b => b.OnMouseDown(), nameof(MonoBehaviour.OnMouseDown));
        }
        // A press on the interface or on empty world leaves no target, so nothing is sent until a
        // later press finds one.
        if (_target == null) { _target = null; return; }
        if (held) Send(_target, h => h.HasOnMouseDrag, b => b.OnMouseDrag(), nameof(MonoBehaviour.OnMouseDrag));
        if (up)
        {
            var t = _target;
            // Cleared before the handlers run; the local copy carries the release through.
            _target = null;
            Send(t, h => h.HasOnMouseUp, b => b.OnMouseUp(), nameof(MonoBehaviour.OnMouseUp));
            // The click counts only if the release lands on the pressed object, so dragging off
            // cancels it.
            if (ColliderUnderPointer()?.gameObject == t)
                Send(t, h => h.HasOnMouseUpAsButton, b => b.OnMouseUpAsButton(), nameof(MonoBehaviour.OnMouseUpAsButton));
        }
    }

    static Collider2D ColliderUnderPointer()
    {
        var cam = Camera.main;
        if (cam == null) return null;
        return Physics2D.OverlapPoint(cam.ScreenToWorldPoint(Input.mousePosition));
    }

    static void Send(GameObject go, Func<BehaviourHooks, bool> has, Action<MonoBehaviour> call, string what)
    {
        if (go == null || !go.activeInHierarchy) return;
        // Iterates over a copy, so a handler may add or remove components.
        foreach (var c in go._components.ToArray())
            if (c is MonoBehaviour b && b.isActiveAndEnabled && has(b._hooks))
                GameRuntime.Safe(() => call(b), b, what);
    }
}
