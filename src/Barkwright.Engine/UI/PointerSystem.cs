/*
 * Carries one left-button press from start to finish on the event system's pointer data, which
 * keeps the pressed, clicked and dragged objects between frames. RunFrame updates position and
 * hit, then calls Press, Drag and Release in that order as the button state demands. Press picks
 * the targets, Drag may cancel the click, and Release sends what is left and clears the targets.
 * World colliders, the focused text field and the scroll lists follow, so they run on the outcome
 * of the interface events.
 */
namespace Barkwright.Engine;

/// <summary>
/// Runs right after the input latch, before any Update: sends this frame's press, drag, release and click to
/// the interface, then gives the press to world colliders when no interface element was under it, then lets
/// the focused text field read the keyboard. Game Update code thus sees this frame's clicks already handled.
/// </summary>
internal sealed class PointerSystem : IFrameSystem
{
    readonly EventSystem _es;
    readonly WorldPointer _world = new();
    /// <summary>
    /// Spans frames from Press to Release, so a release without a press seen here sends nothing.
    /// </summary>
    bool _pressing;

    public PointerSystem(EventSystem es) { _es = es; }
    public FramePhase Phase => FramePhase.Input;
    public int Order => 0;

    public void RunFrame()
    {
        var d = _es.pointer;
        var pos = (Vector2)Input.mousePosition;
        // Must be taken before position is overwritten, as it needs last frame's value.
        d.delta = pos - d.position;
        d.position = pos;
        d.Reset();

        var hit = _es.RaycastTop(pos);
        d.pointerCurrentRaycast = hit;
        _es.NoteOver(hit.isValid);

        var down = Input.GetMouseButtonDown(0);
        var up = Input.GetMouseButtonUp(0);
        var held = Input.GetMouseButton(0);

        // Three separate tests, not a chain, so a button pressed and released within one frame
        // still gets its press and its click. Drag also runs on the release frame, which delivers
        // the last movement before the drag ends.
        if (down) Press(d, hit);
        if (_pressing && (held || up)) Drag(d);
        if (up && _pressing) Release(d, hit);

        _world.Run(down, held, up, pressOnUi: down && hit.isValid);
        InputField.ProcessFocused();
        ScrollSnap.TickAll();
    }

    void Press(PointerEventData d, RaycastResult hit)
    {
        _pressing = true;
        d.pressPosition = d.position;
        d.pointerPressRaycast = hit;
        d.eligibleForClick = true;
        d.dragging = false;
        d.useDragThreshold = true;
        d.delta = Vector2.zero;
        var go = hit.gameObject;
        d.rawPointerPress = go;

        // Comes before the press handlers, so the old field has finished its edit when they run.
        InputField.LoseFocusUnlessUnder(go);

        var press = ExecuteEvents.ExecuteHierarchy(go, d, ExecuteEvents.pointerDownHandler);
        d.pointerClick = ExecuteEvents.GetEventHandler<IPointerClickHandler>(go);
        // If nothing handles the press itself, the click target stands in and receives the
        // pointer-up.
        d.pointerPress = press ?? d.pointerClick;
        // May be another object than the one pressed, such as a ScrollSnap around a button.
        d.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(go);
        if (d.pointerDrag != null) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.initializePotentialDrag);
        d.clickTime = Time.unscaledTime;
    }

    void Drag(PointerEventData d)
    {
        if (d.pointerDrag == null) return;
        if (!d.dragging)
        {
            var thr = _es.pixelDragThreshold;
            // Compares squares to avoid a root. With a threshold of 10, a move of (6, 8) gives
            // 100, which is not below 100, so the drag starts.
            if (d.useDragThreshold && (d.position - d.pressPosition).sqrMagnitude < thr * thr) return;
            ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.beginDragHandler);
            d.dragging = true;
            d.eligibleForClick = false;
            // A drag takes the press away from whatever was pressed, so no click will follow.
            if (d.pointerPress != null && d.pointerPress != d.pointerDrag)
            {
                // The pressed object gets its pointer-up now; clearing it keeps Release from
                // sending a second one.
                ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
                d.pointerPress = null;
            }
        }
        ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.dragHandler);
    }

    void Release(PointerEventData d, RaycastResult hit)
    {
        _pressing = false;
        if (d.pointerPress != null) ExecuteEvents.Execute(d.pointerPress, d, ExecuteEvents.pointerUpHandler);
        // Compares click handlers, not the objects hit, so pressing a button's label and releasing
        // on its background still counts as a click.
        var clickNow = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit.gameObject);
        if (d.eligibleForClick && d.pointerClick != null && clickNow == d.pointerClick)
        {
            d.clickCount++;
            ExecuteEvents.Execute(d.pointerClick, d, ExecuteEvents.pointerClickHandler);
        }
        if (d.dragging && d.pointerDrag != null) ExecuteEvents.Execute(d.pointerDrag, d, ExecuteEvents.endDragHandler);
        d.dragging = false;
        d.eligibleForClick = false;
        d.pointerPress = null;
        d.pointerDrag = null;
        d.pointerClick = null;
        d.rawPointerPress = null;
    }
}
