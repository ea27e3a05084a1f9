namespace Barkwright.Engine;

/// <summary>
/// Draws a sprite in the world at its object's transform. World size is the sprite's pixels over its pixels
/// per unit, times the object's lossy scale. Drawn in order of (sortingLayer, sortingOrder, farther z first,
/// creation order).
/// </summary>
public sealed class SpriteRenderer : Behaviour, IColorable, ISpriteHolder
{
    internal long _serial;

    public Sprite sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public int sortingOrder { get; set; }
    public int sortingLayer { get; set; }
    /// <summary>Alias kept for code that names the layer by id.</summary>
    public int sortingLayerID { get => sortingLayer; set => sortingLayer = value; }

    /// <summary>World size: the sprite's pixels over its pixels per unit, times the lossy scale.</summary>
    public Vector2 size
    {
        get
        {
            if (sprite == null || transform == null) return Vector2.zero;
            var s = transform.lossyScale; var w = sprite.worldSize;
            return new Vector2(w.x * MathF.Abs(s.x), w.y * MathF.Abs(s.y));
        }
    }

    /// <summary>True when the renderer would be drawn (active, enabled, with a sprite).</summary>
    public bool isVisible => isActiveAndEnabled && sprite != null;

    /// <summary>The world-space box the sprite covers (ignores rotation beyond its corners).</summary>
    public Bounds bounds
    {
        get
        {
            if (sprite == null || transform == null) return new Bounds(transform?.position ?? Vector3.zero, Vector3.zero);
            var b = sprite.bounds;
            var lo = b.min; var hi = b.max;
            var t = transform;
            var c0 = t.TransformPoint(new Vector3(lo.x, lo.y));
            var c1 = t.TransformPoint(new Vector3(hi.x, lo.y));
            var c2 = t.TransformPoint(new Vector3(hi.x, hi.y));
            var c3 = t.TransformPoint(new Vector3(lo.x, hi.y));
            var min = new Vector3(Mathf.Min(Mathf.Min(c0.x, c1.x), Mathf.Min(c2.x, c3.x)), Mathf.Min(Mathf.Min(c0.y, c1.y), Mathf.Min(c2.y, c3.y)), c0.z);
            var max = new Vector3(Mathf.Max(Mathf.Max(c0.x, c1.x), Mathf.Max(c2.x, c3.x)), Mathf.Max(Mathf.Max(c0.y, c1.y), Mathf.Max(c2.y, c3.y)), c0.z);
            return Bounds.MinMax(min, max);
        }
    }

    internal override void OnAttached()
    {
        _serial = ComponentList<SpriteRenderer>.NextSerial();
        ComponentList<SpriteRenderer>.Current.Add(this);
    }

    internal override void OnDetached() => ComponentList<SpriteRenderer>.Current.Remove(this);

    /// <summary>Front-to-back comparison shared by drawing and world tap tests.</summary>
    internal static int CompareBackToFront(SpriteRenderer a, SpriteRenderer b)
    {
        if (a.sortingLayer != b.sortingLayer) return a.sortingLayer.CompareTo(b.sortingLayer);
        if (a.sortingOrder != b.sortingOrder) return a.sortingOrder.CompareTo(b.sortingOrder);
        var za = a.transform.position.z; var zb = b.transform.position.z;
        if (za != zb) return zb.CompareTo(za);
        return a._serial.CompareTo(b._serial);
    }
}
