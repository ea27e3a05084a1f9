namespace Barkwright.Engine;

/// <summary>One world sprite to draw: where, how big, how tinted.</summary>
public struct WorldSpriteDraw
{
    public SpriteRenderer renderer;
    public Sprite sprite;
    /// <summary>World position of the object (the sprite's pivot sits there).</summary>
    public Vector3 position;
    /// <summary>Degrees counter-clockwise.</summary>
    public float rotation;
    /// <summary>Lossy scale of the object; world size is sprite pixels ÷ pixels per unit × this.</summary>
    public Vector2 scale;
    public Color color;
    public bool flipX, flipY;
    public int sortingLayer, sortingOrder;
}

/// <summary>Everything a host needs to draw one frame, back to front.</summary>
public sealed class RenderFrame
{
    public Camera camera;
    public Color background = Color.black;
    /// <summary>The world area the camera shows (empty without a camera).</summary>
    public Rect view;
    public int screenWidth, screenHeight;
    public readonly List<WorldSpriteDraw> world = new();
    public readonly List<UiDrawItem> ui = new();
}

/// <summary>
/// What to draw this frame. Hosts call <see cref="BuildFrame"/> after the frame step: the world sprites seen
/// by the main camera (sorted by layer, order, farther z first, then creation), then the interface, canvas by
/// canvas. The engine only describes; hosts draw.
/// </summary>
public static class RenderWorld
{
    static readonly List<UiTree.Node> Nodes = new();
    static readonly List<SpriteRenderer> Renderers = new();

    public static RenderFrame BuildFrame(RenderFrame into = null)
    {
        var f = into ?? new RenderFrame();
        f.world.Clear();
        f.ui.Clear();
        f.screenWidth = Screen.width;
        f.screenHeight = Screen.height;
        f.camera = Camera.main;
        f.background = f.camera != null ? f.camera.backgroundColor : Color.black;
        f.view = f.camera != null ? f.camera.worldRect : default;
        if (f.camera != null) CollectWorldSprites(f.world, f.camera);
        CollectUi(f.ui);
        return f;
    }

    /// <summary>Visible world sprites back to front; those wholly outside the camera's view are left out.</summary>
    public static void CollectWorldSprites(List<WorldSpriteDraw> into, Camera camera)
    {
        Renderers.Clear();
        foreach (var r in ComponentList<SpriteRenderer>.Current.Items)
            if (r.isVisible && r.color.a > 0f) Renderers.Add(r);
        Renderers.Sort(SpriteRenderer.CompareBackToFront);
        var view = camera?.worldRect;
        foreach (var r in Renderers)
        {
            if (view is Rect v)
            {
                var b = r.bounds;
                if (b.max.x < v.xMin || b.min.x > v.xMax || b.max.y < v.yMin || b.min.y > v.yMax) continue;
            }
            var t = r.transform;
            var s = t.lossyScale;
            into.Add(new WorldSpriteDraw
            {
                renderer = r, sprite = r.sprite, position = t.position, rotation = t.rotationZ,
                scale = new Vector2(s.x, s.y), color = r.color, flipX = r.flipX, flipY = r.flipY,
                sortingLayer = r.sortingLayer, sortingOrder = r.sortingOrder,
            });
        }
        Renderers.Clear();
    }

    /// <summary>Visible interface elements, back to front, in screen pixels.</summary>
    public static void CollectUi(List<UiDrawItem> into)
    {
        Nodes.Clear();
        UiTree.Collect(Nodes);
        foreach (var n in Nodes)
            if (UiTree.Describe(n, out var item)) into.Add(item);
        Nodes.Clear();
    }
}
