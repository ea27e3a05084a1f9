namespace Barkwright.Engine;

public enum RenderMode { ScreenSpaceOverlay = 0, ScreenSpaceCamera = 1, WorldSpace = 2 }

/// <summary>
/// The root of an interface. Children are laid out in canvas units (reference pixels, 1080×1920 by default)
/// and the canvas maps them onto the screen with one scale factor, matching width or height by
/// <see cref="matchWidthOrHeight"/> (0 width, 1 height). A canvas pointing at a camera is drawn like an
/// overlay; canvases draw in order of sort order, camera ones below overlay ones.
/// The scaler's settings live here rather than on a separate component.
/// </summary>
public sealed class Canvas : Behaviour
{
    public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1 }

    static Canvas() => Transform.RectTransformType = typeof(RectTransform);

    internal long _serial;
    float _constantScale = 1f;

    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    public Camera worldCamera { get; set; }
    public int sortingOrder { get; set; }
    /// <summary>A canvas inside another draws by its own sort order instead of in its parent's order.</summary>
    public bool overrideSorting { get; set; }
    public float planeDistance { get; set; } = 100f;
    public float referencePixelsPerUnit { get; set; } = 100f;

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution { get; set; } = new(1080, 1920);
    public float matchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor
    {
        get
        {
            if (uiScaleMode == ScaleMode.ConstantPixelSize) return _constantScale;
            var rw = referenceResolution.x > 0 ? referenceResolution.x : 1080f;
            var rh = referenceResolution.y > 0 ? referenceResolution.y : 1920f;
            var lw = MathF.Log2(Screen.width / rw);
            var lh = MathF.Log2(Screen.height / rh);
            return MathF.Pow(2f, Mathf.LerpUnclamped(lw, lh, Mathf.Clamp01(matchWidthOrHeight)));
        }
        set => _constantScale = value > 0 ? value : 1f;
    }

    public RectTransform rectTransform => transform as RectTransform;

    /// <summary>True when no canvas sits above this one.</summary>
    public bool isRootCanvas
    {
        get
        {
            for (var t = transform?.parent; t != null; t = t.parent)
                if (t is RectTransform r && r._ownCanvas != null) return false;
            return true;
        }
    }

    public Canvas rootCanvas
    {
        get
        {
            var found = this;
            for (var t = transform?.parent; t != null; t = t.parent)
                if (t is RectTransform r && r._ownCanvas != null) found = r._ownCanvas;
            return found;
        }
    }

    /// <summary>The canvas's area on screen (always the whole game area).</summary>
    public Rect pixelRect => new(0, 0, Screen.width, Screen.height);

    internal override void OnAttached()
    {
        _serial = ComponentList<Canvas>.NextSerial();
        if (_gameObject.transform is not RectTransform) _gameObject.AddComponent<RectTransform>();
        ((RectTransform)_gameObject.transform)._ownCanvas = this;
        ComponentList<Canvas>.Current.Add(this);
        EventSystem.EnsureRunning();
    }

    internal override void OnDetached()
    {
        ComponentList<Canvas>.Current.Remove(this);
        if (_gameObject?.transform is RectTransform rt && rt._ownCanvas == this) rt._ownCanvas = null;
    }

    internal void DriveRoot(RectTransform rt)
    {
        var s = scaleFactor;
        var w = Screen.width; var h = Screen.height;
        var centre = new Vector3(w / 2f, h / 2f, 0);
        if (rt.parent != null) centre = rt.parent.InverseTransformPoint(centre);
        centre.z = rt._localPosition.z;
        rt.DriveRootValues(centre, s, new Vector2(w / s, h / s));
    }

    /// <summary>Whether this canvas starts a drawing pass of its own (a root, or a nested one with its own sorting).</summary>
    internal bool sortsAlone => isRootCanvas || overrideSorting;

    /// <summary>Switching a canvas off hides the canvases inside it too, even those that sort on their own.</summary>
    bool underSwitchedOffCanvas
    {
        get
        {
            for (var t = transform?.parent; t != null; t = t.parent)
                if (t is RectTransform r && r._ownCanvas != null && !r._ownCanvas.enabled) return true;
            return false;
        }
    }

    /// <summary>Active canvases that draw on their own, back to front.</summary>
    internal static List<Canvas> RootsBackToFront()
    {
        var list = new List<Canvas>();
        foreach (var c in ComponentList<Canvas>.Current.Items)
            if (c.isActiveAndEnabled && c.sortsAlone && !c.underSwitchedOffCanvas) list.Add(c);
        list.Sort((a, b) =>
        {
            var la = a.renderMode == RenderMode.ScreenSpaceOverlay ? 1 : 0;
            var lb = b.renderMode == RenderMode.ScreenSpaceOverlay ? 1 : 0;
            if (la != lb) return la.CompareTo(lb);
            if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
            return a._serial.CompareTo(b._serial);
        });
        return list;
    }
}
