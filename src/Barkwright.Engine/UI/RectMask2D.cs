namespace Barkwright.Engine;

/// <summary>Clips the drawing and the hit testing of everything below it to its own rectangle.</summary>
public sealed class RectMask2D : Behaviour
{
    public RectTransform rectTransform => transform as RectTransform;

    /// <summary>Extra space kept inside the edges (left, bottom, right, top), in canvas units.</summary>
    public Vector4 padding { get; set; }

    internal override void OnAttached()
    {
        if (_gameObject.transform is not RectTransform) _gameObject.AddComponent<RectTransform>();
    }

    /// <summary>The clip area in screen pixels.</summary>
    internal Rect ScreenClip()
    {
        var rt = rectTransform;
        var r = rt.worldRect;
        if (padding == Vector4.zero) return r;
        var s = rt.lossyScale;
        return Rect.MinMax(r.xMin + padding.x * s.x, r.yMin + padding.y * s.y, r.xMax - padding.z * s.x, r.yMax - padding.w * s.y);
    }
}
