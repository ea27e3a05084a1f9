namespace Barkwright.Engine;

/// <summary>Sends a pointer event to the handlers on an object, or finds the object above that handles it.</summary>
public static class ExecuteEvents
{
    static bool Usable(Component c) => !c._destroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    /// <summary>Whether the object has a live handler of kind T.</summary>
    public static bool CanHandle<T>(GameObject go) where T : class, IEventSystemHandler
    {
        if (go == null || !go.activeInHierarchy) return false;
        foreach (var c in go._components)
            if (c is T && Usable(c)) return true;
        return false;
    }

    /// <summary>The object itself or its nearest ancestor with a live handler of kind T, or null.</summary>
    public static GameObject GetEventHandler<T>(GameObject go) where T : class, IEventSystemHandler
    {
        for (var t = go?.transform; t != null; t = t.parent)
            if (CanHandle<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>Calls every live handler of kind T on the object; true when there was one.</summary>
    public static bool Execute<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        if (go == null || !go.activeInHierarchy) return false;
        var any = false;
        foreach (var c in go._components.ToArray())
        {
            if (c is not T h || !Usable(c)) continue;
            any = true;
            try { call(h, data); }
            catch (Exception e) { Debug.LogError($"{c.GetType().Name} on '{go.name}' failed handling {typeof(T).Name}: {e}"); }
        }
        return any;
    }

    /// <summary>Sends to the nearest object (from <paramref name="go"/> up) that handles T; returns it, or null.</summary>
    public static GameObject ExecuteHierarchy<T>(GameObject go, PointerEventData data, Action<T, PointerEventData> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(go);
        if (target != null) Execute(target, data, call);
        return target;
    }

    public static readonly Action<IPointerDownHandler, PointerEventData> pointerDownHandler = (h, d) => h.OnPointerDown(d);
    public static readonly Action<IPointerUpHandler, PointerEventData> pointerUpHandler = (h, d) => h.OnPointerUp(d);
    public static readonly Action<IPointerClickHandler, PointerEventData> pointerClickHandler = (h, d) => h.OnPointerClick(d);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> initializePotentialDrag = (h, d) => h.OnInitializePotentialDrag(d);
    public static readonly Action<IBeginDragHandler, PointerEventData> beginDragHandler = (h, d) => h.OnBeginDrag(d);
    public static readonly Action<IDragHandler, PointerEventData> dragHandler = (h, d) => h.OnDrag(d);
    public static readonly Action<IEndDragHandler, PointerEventData> endDragHandler = (h, d) => h.OnEndDrag(d);
}
