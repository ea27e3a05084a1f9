using System.Runtime.CompilerServices;

namespace Barkwright.Engine;

/// <summary>
/// A transform laid out inside its parent's rectangle by anchors, in canvas units (reference pixels).
/// The anchored position is the truth: the local position follows it whenever the parent's rectangle
/// changes (a window resize moves anchored children with their anchors). Writing the local or world position
/// directly updates the anchored position to match.
/// </summary>
public sealed class RectTransform : Transform
{
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Edge { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    static RectTransform() => Transform.RectTransformType = typeof(RectTransform);

    // Makes sure objects built with a rect transform get one even before any UI type was touched.
#pragma warning disable CA2255 // the engine is the one place that must set this before any object exists
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Transform.RectTransformType = typeof(RectTransform);

    Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f);
    Vector2 _anchored, _sizeDelta = new(100, 100);

    /// <summary>Set by a Canvas on the same object.</summary>
    internal Canvas _ownCanvas;

    public Vector2 anchorMin { get => _anchorMin; set { _anchorMin = value; Touch(); } }
    public Vector2 anchorMax { get => _anchorMax; set { _anchorMax = value; Touch(); } }
    public Vector2 pivot { get => _pivot; set { _pivot = value; Touch(); } }
    public Vector2 sizeDelta { get { SyncLayout(); return _sizeDelta; } set { _sizeDelta = value; Touch(); } }

    public Vector2 anchoredPosition
    {
        get { SyncLayout(); return _anchored; }
        set { _anchored = value; SyncLayout(); Touch(); }
    }

    public Vector3 anchoredPosition3D
    {
        get { SyncLayout(); return new Vector3(_anchored.x, _anchored.y, _localPosition.z); }
        set { _anchored = new Vector2(value.x, value.y); _localPosition.z = value.z; SyncLayout(); Touch(); }
    }

    /// <summary>The rectangle in local space (around the pivot), in canvas units.</summary>
    public Rect rect
    {
        get
        {
            var size = Size();
            return new Rect(-_pivot.x * size.x, -_pivot.y * size.y, size.x, size.y);
        }
    }

    public Vector2 offsetMin
    {
        get => anchoredPosition - Vector2.Scale(sizeDelta, _pivot);
        set
        {
            var offset = value - offsetMin;
            _sizeDelta -= offset;
            _anchored += Vector2.Scale(offset, Vector2.one - _pivot);
            SyncLayout(); Touch();
        }
    }

    public Vector2 offsetMax
    {
        get => anchoredPosition + Vector2.Scale(sizeDelta, Vector2.one - _pivot);
        set
        {
            var offset = value - offsetMax;
            _sizeDelta += offset;
            _anchored += Vector2.Scale(offset, _pivot);
            SyncLayout(); Touch();
        }
    }

    /// <summary>Sets the size along one axis, keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = ParentSize();
        var i = (int)axis;
        var span = i == 0 ? (_anchorMax.x - _anchorMin.x) * parentSize.x : (_anchorMax.y - _anchorMin.y) * parentSize.y;
        if (i == 0) _sizeDelta.x = size - span; else _sizeDelta.y = size - span;
        Touch();
    }

    /// <summary>World corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners == null || corners.Length < 4) { Debug.LogError("GetWorldCorners needs an array of 4."); return; }
        GetLocalCorners(corners);
        for (var i = 0; i < 4; i++) corners[i] = TransformPoint(corners[i]);
    }

    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners == null || corners.Length < 4) { Debug.LogError("GetLocalCorners needs an array of 4."); return; }
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin);
        corners[1] = new Vector3(r.xMin, r.yMax);
        corners[2] = new Vector3(r.xMax, r.yMax);
        corners[3] = new Vector3(r.xMax, r.yMin);
    }

    /// <summary>The axis-aligned box of the world corners (screen pixels for interface objects).</summary>
    public Rect worldRect
    {
        get
        {
            var c = new Vector3[4];
            GetWorldCorners(c);
            float x0 = c[0].x, x1 = c[0].x, y0 = c[0].y, y1 = c[0].y;
            for (var i = 1; i < 4; i++)
            {
                x0 = Mathf.Min(x0, c[i].x); x1 = Mathf.Max(x1, c[i].x);
                y0 = Mathf.Min(y0, c[i].y); y1 = Mathf.Max(y1, c[i].y);
            }
            return Rect.MinMax(x0, y0, x1, y1);
        }
    }

    /// <summary>Layout is computed when read; kept for code written against an engine that needs a push.</summary>
    public void ForceUpdateRectTransforms() => SyncLayout();

    // --- layout -------------------------------------------------------------------------------

    bool IsRootCanvas() => _ownCanvas != null && _ownCanvas.isRootCanvas;

    Vector2 ParentSize() => _parent is RectTransform p && !IsRootCanvas() ? p.rect.size : Vector2.zero;

    // Each level asks its parent once, so reading a rect costs the depth of the tree, no more.
    Vector2 Size()
    {
        if (IsRootCanvas()) { _ownCanvas.DriveRoot(this); return _sizeDelta; }
        if (_parent is RectTransform p)
        {
            var ps = p.rect.size;
            return new Vector2(ps.x * (_anchorMax.x - _anchorMin.x) + _sizeDelta.x, ps.y * (_anchorMax.y - _anchorMin.y) + _sizeDelta.y);
        }
        return _sizeDelta;
    }

    /// <summary>Where anchoredPosition (0,0) puts the pivot, in the parent's local space.</summary>
    Vector2 ReferencePoint()
    {
        if (_parent is not RectTransform p || IsRootCanvas()) return Vector2.zero;
        var r = p.rect;
        var ax = Mathf.LerpUnclamped(_anchorMin.x, _anchorMax.x, _pivot.x);
        var ay = Mathf.LerpUnclamped(_anchorMin.y, _anchorMax.y, _pivot.y);
        return new Vector2(r.x + r.width * ax, r.y + r.height * ay);
    }

    internal override void SyncLayout()
    {
        if (IsRootCanvas()) { _ownCanvas.DriveRoot(this); return; }
        var rp = ReferencePoint();
        _localPosition = new Vector3(rp.x + _anchored.x, rp.y + _anchored.y, _localPosition.z);
    }

    internal override void OnLocalPositionWritten()
    {
        if (IsRootCanvas()) return;
        var rp = ReferencePoint();
        _anchored = new Vector2(_localPosition.x - rp.x, _localPosition.y - rp.y);
    }

    /// <summary>Root canvases set their own place and size from the screen.</summary>
    internal void DriveRootValues(Vector3 localPosition, float scale, Vector2 size)
    {
        _localPosition = localPosition;
        _localScale = new Vector3(scale, scale, 1);
        _sizeDelta = size;
        _anchorMin = _anchorMax = Vector2.zero;
        _pivot = new Vector2(0.5f, 0.5f);
        _anchored = Vector2.zero;
    }

    internal override void CopyFrom(Transform old)
    {
        base.CopyFrom(old);
        OnLocalPositionWritten();
    }
}
