using Barkwright.Art;

namespace Barkwright;

// Pieces, machines, props and treasures placed from a room layout.
public static partial class RoomBuilder
{
    /// <summary>A room picture stretched over its layout rectangle, at its depth.</summary>
    static GameObject Piece(Transform parent, RoomPiece p)
    {
        var go = new GameObject(p.Key[(p.Key.LastIndexOf('/') + 1)..], parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = ArtSprites.Get(p.Key);
        if (r.sprite == null) return go;
        var size = r.sprite.worldSize;
        go.transform.localScale = new Vector3(p.Width / size.x, p.Height / size.y, 1);
        go.transform.position = new Vector3(p.X + p.Width * r.sprite.pivot.x, p.Y + p.Height * r.sprite.pivot.y, p.Depth);
        return go;
    }

    /// <summary>
    /// An anchored object at its own size, its pivot on the anchor. With <paramref name="tappable"/> it gets a
    /// tap area over its picture. Null when the layout has no such anchor (logged by the layout).
    /// </summary>
    static GameObject Anchor(Transform parent, RoomLayout layout, string name, bool tappable = true)
    {
        if (layout.Anchor(name) is not { } a) return null;
        var go = new GameObject(name, parent);
        go.transform.position = new Vector3(a.X, a.Y, a.Depth);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = ArtSprites.Get(a.Key);
        if (tappable && r.sprite != null) TapArea(go, r.sprite);
        return go;
    }

    static BoxCollider2D TapArea(GameObject go, Sprite sprite)
    {
        var box = go.AddComponent<BoxCollider2D>();
        var s = sprite.worldSize;
        box.size = s;
        box.offset = new Vector2((0.5f - sprite.pivot.x) * s.x, (0.5f - sprite.pivot.y) * s.y);
        return box;
    }

    /// <summary>A prop that squashes and shows its "tapped" picture when tapped.</summary>
    static Interactive_Stuff Prop(Transform parent, RoomLayout layout, string name, Interactive_Stuff.InteractiveType type, int sound)
    {
        var go = Anchor(parent, layout, name);
        if (go == null) return null;
        var key = layout.Anchor(name)!.Value.Key;
        var stuff = go.AddComponent<Interactive_Stuff>();
        stuff.type = type;
        stuff.sound = sound;
        var anim = go.AddComponent<Animator>();
        anim.runtimeAnimatorController = PropController(key);
        stuff.animator = anim;
        return stuff;
    }

    static readonly Dictionary<string, AnimatorController> PropControllers = new(StringComparer.Ordinal);

    static AnimatorController PropController(string key)
    {
        lock (PropControllers)
        {
            if (PropControllers.TryGetValue(key, out var c)) return c;
            var normal = ArtSprites.Get(key);
            var tapped = ArtSprites.Get(key + "/tapped") ?? normal;
            var clip = new AnimationClip("Tap", 0.6f)
                .Scale("", (0f, 1f, 1f), (0.08f, 1.15f, 0.85f), (0.22f, 0.9f, 1.12f), (0.38f, 1.05f, 0.96f), (0.6f, 1f, 1f))
                .RotationZ("", (0f, 0f), (0.15f, -5f), (0.3f, 4f), (0.45f, -2f), (0.6f, 0f))
                .Sprite("", (0f, tapped), (0.55f, normal));
            c = new AnimatorController("Prop " + key);
            c.AddState("Tap", clip);
            PropControllers[key] = c;
            return c;
        }
    }

    /// <summary>
    /// One object per treasure spot of the room, hidden; the controller shows the ones the player has found.
    /// Each holds its item's picture scaled into the spot's box, standing on the spot.
    /// </summary>
    static Transform BuildTreasures(Transform parent, RoomLayout layout, CollectiblesList catalogue)
    {
        var holder = new GameObject("Treasures", parent).transform;
        var marks = new GameObject("Treasure Marks", parent).AddComponent<TreasureMarks>();
        var markSprite = ArtSprites.Get(TreasureMarkKey);
        foreach (var spot in layout.TreasureSpots)
        {
            var id = "Collectible_" + RoomLayout.TreasureKeyNumber(spot.Slot);
            var col = FindCollectible(catalogue, id);
            var go = new GameObject(id, holder);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = ArtSprites.Get(col?.GetPreviewSprite() ?? "item/" + id);
            if (r.sprite != null)
            {
                var s = r.sprite.worldSize;
                var k = spot.MaxSize / MathF.Max(s.x, s.y);
                go.transform.localScale = new Vector3(k, k, 1);
                go.transform.position = new Vector3(spot.X + (r.sprite.pivot.x - 0.5f) * s.x * k, spot.Y + r.sprite.pivot.y * s.y * k, RoomLayout.TreasureDepth);
            }
            go.AddComponent<CollectibleInGame>().myCollectible = col;
            go.SetActive(false);
            if (markSprite != null) marks.pairs.Add((go, Mark(marks.transform, spot, markSprite)));
        }
        return holder;
    }

    const string TreasureMarkKey = "item/hidden";
    /// <summary>A mark's size against its place's box, and how strongly it shows.</summary>
    const float MarkScale = 0.5f, MarkAlpha = 0.45f;

    static GameObject Mark(Transform parent, TreasureSpot spot, Sprite sprite)
    {
        var go = new GameObject("Mark " + spot.Slot, parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.color = new Color(1f, 1f, 1f, MarkAlpha);
        var s = sprite.worldSize;
        var k = spot.MaxSize * MarkScale / MathF.Max(s.x, s.y);
        go.transform.localScale = new Vector3(k, k, 1);
        go.transform.position = new Vector3(spot.X + (sprite.pivot.x - 0.5f) * s.x * k, spot.Y + sprite.pivot.y * s.y * k, RoomLayout.TreasureDepth);
        return go;
    }

    static Collectible FindCollectible(CollectiblesList catalogue, string id)
    {
        if (catalogue == null) return null;
        var found = catalogue.collectibles.FirstOrDefault(c => c.idName == id)
            ?? catalogue.tennisCollectible?.s_collectiblesTennis.FirstOrDefault(c => c.idName == id);
        if (found == null) Debug.LogWarning($"No item '{id}' in the catalogue for its room spot.");
        return found;
    }
}
