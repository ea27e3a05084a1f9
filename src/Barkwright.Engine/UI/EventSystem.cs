namespace Barkwright.Engine;

/// <summary>
/// Finds what the pointer is over and sends presses, releases, clicks and drags to the elements' handlers.
/// Hit testing goes front to back over every active canvas (by sort order) and element (later siblings in
/// front), looking only at graphics that take taps and whose canvas groups let taps through.
/// A click is a press and a release on the same element without a drag in between; once a drag starts,
/// the press is let go and no click follows. One per world: <see cref="current"/>.
/// </summary>
public sealed partial class EventSystem
{
    public static EventSystem current => GameRuntime.Current.GetOrCreateService(() =>
    {
        var es = new EventSystem();
        GameRuntime.Current.AddSystem(new PointerSystem(es));
        GameRuntime.Current.AddSystem(new SelectableVisualSystem());
        return es;
    });

    /// <summary>Makes sure pointer handling runs in this world (canvases and colliders call it).</summary>
    internal static void EnsureRunning() => _ = current;

    /// <summary>How far (screen pixels) the pointer must move from the press before it counts as a drag.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    public GameObject currentSelectedGameObject { get; private set; }
    public void SetSelectedGameObject(GameObject go) => currentSelectedGameObject = go;

    readonly PointerEventData _pointer = new() { pointerId = -1 };
    readonly List<UiTree.Node> _nodes = new();
    int _overFrame = -1;
    bool _over;

    /// <summary>The pointer's event data as of this frame (position, press, drag).</summary>
    public PointerEventData pointer => _pointer;

    /// <summary>True when an element that takes taps is under the pointer (as of the start of this frame).</summary>
    public bool IsPointerOverGameObject() => IsPointerOverGameObject(-1);

    public bool IsPointerOverGameObject(int pointerId)
    {
        if (_overFrame != Time.frameCount)
        {
            _overFrame = Time.frameCount;
            _over = RaycastTop(Input.mousePosition).isValid;
        }
        return _over;
    }

    /// <summary>Everything under a screen point that takes taps, front first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastResult> results)
    {
        results.Clear();
        _nodes.Clear();
        UiTree.Collect(_nodes);
        for (var i = _nodes.Count - 1; i >= 0; i--)
        {
            var n = _nodes[i];
            if (!TakesTap(n, screenPoint)) continue;
            results.Add(ResultOf(n, screenPoint));
        }
    }

    /// <summary>The front element under a screen point, or an invalid result.</summary>
    public RaycastResult RaycastTop(Vector2 screenPoint)
    {
        _nodes.Clear();
        UiTree.Collect(_nodes);
        for (var i = _nodes.Count - 1; i >= 0; i--)
        {
            var n = _nodes[i];
            if (TakesTap(n, screenPoint)) return ResultOf(n, screenPoint);
        }
        return default;
    }

    static bool TakesTap(in UiTree.Node n, Vector2 screenPoint) =>
        n.graphic.raycastTarget && n.group.blocksRaycasts && UiTree.Contains(n, screenPoint);

    static RaycastResult ResultOf(in UiTree.Node n, Vector2 screenPoint) =>
        new() { gameObject = n.graphic.gameObject, graphic = n.graphic, canvas = n.canvas, screenPosition = screenPoint };

    internal void NoteOver(bool over)
    {
        _overFrame = Time.frameCount;
        _over = over;
    }
}
