/*
 * Turns pointer presses and drags into a number and moves the fill and handle to match it. A press
 * or drag runs FollowPointer, which converts the screen position into a 0..1 fraction of the track
 * and assigns normalizedValue; that goes through value to the private Set. Set clamps, stores,
 * updates the visuals and only then calls listeners, so a listener reads the new value. Changing a
 * limit or wholeNumbers takes the same path but without notifying.
 */
namespace Barkwright.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> picked by pressing or dragging along its
/// track (the parent of the fill or handle, else the slider itself). The fill stretches to the value and
/// the handle sits on it. Values are clamped, and rounded when <see cref="wholeNumbers"/> is set.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight = 0, RightToLeft = 1, BottomToTop = 2, TopToBottom = 3 }
    public sealed class SliderEvent : UnityEvent<float> { }

    float _min, _max = 1f, _value;
    bool _whole;
    RectTransform _fill, _handle;

    public SliderEvent onValueChanged { get; set; } = new();
    public Direction direction { get; set; } = Direction.LeftToRight;

    public RectTransform fillRect { get => _fill; set { _fill = value; UpdateVisuals(); } }
    public RectTransform handleRect { get => _handle; set { _handle = value; UpdateVisuals(); } }

    public float minValue { get => _min; set { _min = value; Set(_value, false); } }
    public float maxValue { get => _max; set { _max = value; Set(_value, false); } }
    public bool wholeNumbers { get => _whole; set { _whole = value; Set(_value, false); } }

    public float value { get => _value; set => Set(value, true); }

    public float normalizedValue
    {
        get => Mathf.Approximately(_min, _max) ? 0 : Mathf.InverseLerp(_min, _max, _value);
        set => this.value = Mathf.Lerp(_min, _max, value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    float Clamp(float v)
    {
        // Limits may come in either order: 10 and 0 still clamp to 0..10. NaN becomes the lower
        // bound, since a stored NaN never equals itself and each later Set would count as a
        // change.
        var lo = Mathf.Min(_min, _max); var hi = Mathf.Max(_min, _max);
        v = float.IsNaN(v) ? lo : Mathf.Clamp(v, lo, hi);
        return _whole ? MathF.Round(v) : v;
    }

    void Set(float v, bool notify)
    {
        var c = Clamp(v);
        var changed = c != _value;
        _value = c;
        UpdateVisuals();
        if (changed && notify) onValueChanged.Invoke(c);
    }

    bool Horizontal => direction is Direction.LeftToRight or Direction.RightToLeft;
    bool Reversed => direction is Direction.RightToLeft or Direction.TopToBottom;

    void UpdateVisuals()
    {
        var t = normalizedValue;
        var axis = Horizontal ? 0 : 1;
        if (_fill != null)
        {
            Vector2 min = Vector2.zero, max = Vector2.one;
            // At t = 0.25 the fill spans anchors 0..0.25, or 0.75..1 when reversed, so it grows
            // from the far end.
            if (Reversed) Set(ref min, axis, 1 - t); else Set(ref max, axis, t);
            _fill.anchorMin = min; _fill.anchorMax = max;
        }
        if (_handle != null)
        {
            Vector2 min = _handle.anchorMin, max = _handle.anchorMax;
            var at = Reversed ? 1 - t : t;
            // Both anchors meet at the value on the sliding axis. A cross axis whose anchors
            // coincide is stretched to 0..1; one that already has a span keeps it.
            if (axis == 0) { min.x = max.x = at; if (min.y == max.y) { min.y = 0; max.y = 1; } }
            else { min.y = max.y = at; if (min.x == max.x) { min.x = 0; max.x = 1; } }
            _handle.anchorMin = min; _handle.anchorMax = max;
        }
    }

    static void Set(ref Vector2 v, int axis, float f) { if (axis == 0) v.x = f; else v.y = f; }

    RectTransform Track => (_handle?.parent as RectTransform) ?? (_fill?.parent as RectTransform) ?? rectTransform;

    public RectTransform rectTransform => transform as RectTransform;

    void FollowPointer(PointerEventData e)
    {
        var track = Track;
        if (track == null) return;
        // Local coordinates start at the track's pivot, so the rect's low edge is subtracted
        // below: with xMin -100, width 200 and local x 50, t is 0.75. A track without size gives
        // 0.
        var local = track.InverseTransformPoint(new Vector3(e.position.x, e.position.y));
        var r = track.rect;
        var t = Horizontal
            ? (r.width > 0 ? (local.x - r.xMin) / r.width : 0)
            : (r.height > 0 ? (local.y - r.yMin) / r.height : 0);
        t = Mathf.Clamp01(t);
        normalizedValue = Reversed ? 1 - t : t;
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (eventData.button == PointerEventData.InputButton.Left && IsActive() && IsInteractable()) FollowPointer(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        // Checked again on every drag event, so a slider disabled mid-drag stops following.
        if (eventData.button == PointerEventData.InputButton.Left && IsActive() && IsInteractable()) FollowPointer(eventData);
    }

    // A slider follows the finger at once, without waiting for the drag threshold.
    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;
}
