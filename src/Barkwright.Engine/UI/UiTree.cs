namespace Barkwright.Engine;

/// <summary>
/// Walks every active canvas, back to front, and lists its graphics in drawing order (later siblings in
/// front) with the canvas-group state and the mask clip that apply to each. Drawing and hit testing both
/// read this one list, so what you see is what you can tap.
/// </summary>
internal static class UiTree
{
    internal struct Node
    {
        public Graphic graphic;
        public Canvas canvas;
        public GroupState group;
        public bool clipped;
        public Rect clip;
    }

    public static void Collect(List<Node> nodes)
    {
        foreach (var c in Canvas.RootsBackToFront())
        {
            // A nested canvas drawn on its own still takes the fades and locks of the groups above it.
            var above = c.isRootCanvas || c.transform.parent == null ? GroupState.Open : GroupState.At(c.transform.parent);
            Walk(c.transform, above, false, default, c, nodes);
        }
    }

    static void Walk(Transform t, GroupState g, bool clipped, Rect clip, Canvas canvas, List<Node> nodes)
    {
        var go = t.gameObject;
        if (go._destroyed || !go._activeSelf) return;
        if (t is RectTransform rt && rt._ownCanvas != null && rt._ownCanvas != canvas
            && (!rt._ownCanvas.enabled || rt._ownCanvas.overrideSorting)) return;
        g = g.WithGroupsOf(go);
        foreach (var c in go._components)
        {
            if (c is RectMask2D m && m.enabled && !m._destroyed)
            {
                var r = m.ScreenClip();
                clip = clipped ? Intersect(clip, r) : r;
                clipped = true;
            }
        }
        foreach (var c in go._components)
            if (c is Graphic gr && gr.enabled && !gr._destroyed)
                nodes.Add(new Node { graphic = gr, canvas = canvas, group = g, clipped = clipped, clip = clip });
        for (var i = 0; i < t._children.Count; i++)
            Walk(t._children[i], g, clipped, clip, canvas, nodes);
    }

    static Rect Intersect(Rect a, Rect b)
    {
        var x0 = Mathf.Max(a.xMin, b.xMin); var y0 = Mathf.Max(a.yMin, b.yMin);
        var x1 = Mathf.Min(a.xMax, b.xMax); var y1 = Mathf.Min(a.yMax, b.yMax);
        return Rect.MinMax(x0, y0, Mathf.Max(x0, x1), Mathf.Max(y0, y1));
    }

    /// <summary>Whether a screen point lies on a node's rectangle (rotation and scale included) and inside its clip.</summary>
    public static bool Contains(in Node n, Vector2 screenPoint)
    {
        // A rect or clip without area draws nothing, so it must not catch taps along its edge either.
        if (n.clipped && !(HasArea(n.clip) && n.clip.Contains(screenPoint))) return false;
        var rt = n.graphic.rectTransform;
        if (rt == null) return false;
        var rect = rt.rect;
        if (!HasArea(rect)) return false;
        var local = rt.InverseTransformPoint(new Vector3(screenPoint.x, screenPoint.y, 0));
        return rect.Contains(new Vector2(local.x, local.y)) && n.graphic.IsRaycastLocationValid(screenPoint);
    }

    static bool HasArea(Rect r) => r.width > 0 && r.height > 0;

    /// <summary>The draw entry of a node, or false when it would show nothing.</summary>
    public static bool Describe(in Node n, out UiDrawItem item)
    {
        item = default;
        var gr = n.graphic;
        var color = gr.DrawColor;
        color.a *= n.group.alpha;
        if (color.a <= 0f) return false;
        if (gr is Text tx && tx.text.Length == 0 && tx._caret < 0) return false;
        var rt = gr.rectTransform;
        if (rt == null) return false;

        var r = rt.rect;
        var s = rt.lossyScale;
        var p = rt.TransformPoint(Vector3.zero);
        var sx = MathF.Abs(s.x); var sy = MathF.Abs(s.y);
        item.graphic = gr;
        item.canvas = n.canvas;
        item.rect = new Rect(p.x + r.x * sx, p.y + r.y * sy, r.width * sx, r.height * sy);
        item.pivot = rt.pivot;
        item.pivotPoint = new Vector2(p.x, p.y);
        item.rotation = rt.rotationZ;
        item.flipX = s.x < 0; item.flipY = s.y < 0;
        item.scale = sx;
        item.color = color;
        item.clipped = n.clipped;
        item.clipRect = n.clip;
        item.caretIndex = -1;
        gr.Describe(ref item);
        if (n.clipped && (!HasArea(n.clip) || item.rotation == 0 && !item.clipRect.Overlaps(item.rect))) return false;
        return true;
    }
}
