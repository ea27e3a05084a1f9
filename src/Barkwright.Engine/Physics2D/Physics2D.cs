namespace Barkwright.Engine;

/// <summary>One collider found at a point.</summary>
public struct RaycastHit2D
{
    public Collider2D collider;
    public Vector2 point;
    public readonly Transform transform => collider?.transform;
    public static implicit operator bool(RaycastHit2D h) => h.collider != null;
}

/// <summary>
/// Point queries over the world's tap areas. Results come front to back: by the sorting of the sprite
/// renderer on the same object (layer, then order; none counts as layer 0 order 0), then nearer z first.
/// </summary>
public static class Physics2D
{
    /// <summary>The front collider at a world point, or null.</summary>
    public static Collider2D OverlapPoint(Vector2 point)
    {
        var all = OverlapPointAll(point);
        return all.Length > 0 ? all[0] : null;
    }

    /// <summary>Every active collider at a world point, front first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point)
    {
        var found = new List<Collider2D>();
        foreach (var c in ComponentList<Collider2D>.Current.Items)
            if (c.isActiveAndEnabled && c.OverlapPoint(point)) found.Add(c);
        found.Sort(FrontFirst);
        return found.ToArray();
    }

    /// <summary>Colliders at the point (a zero-length cast; the direction is ignored), front first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction = default) =>
        OverlapPointAll(origin).Select(c => new RaycastHit2D { collider = c, point = origin }).ToArray();

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction = default)
    {
        var c = OverlapPoint(origin);
        return new RaycastHit2D { collider = c, point = origin };
    }

    static int FrontFirst(Collider2D a, Collider2D b)
    {
        var ra = a.GetComponent<SpriteRenderer>();
        var rb = b.GetComponent<SpriteRenderer>();
        int la = ra?.sortingLayer ?? 0, lb = rb?.sortingLayer ?? 0;
        if (la != lb) return lb.CompareTo(la);
        int oa = ra?.sortingOrder ?? 0, ob = rb?.sortingOrder ?? 0;
        if (oa != ob) return ob.CompareTo(oa);
        var za = a.transform.position.z; var zb = b.transform.position.z;
        if (za != zb) return za.CompareTo(zb);
        return b._serial.CompareTo(a._serial);
    }
}
