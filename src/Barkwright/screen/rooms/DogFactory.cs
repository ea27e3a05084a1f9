using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// Builds a dog object from the dog art: the root with its controller, tap handling and tap area, and one
/// child per view ("Front", "3Q") holding a "Root" with every part as its own sprite, animated by the view's
/// animator. Parts are stacked in depth so a dog draws back to front whatever order the sprites were made in.
/// </summary>
public static class DogFactory
{
    public const string FrontName = "Front";
    public const string ThreeQName = "3Q";
    /// <summary>Depth step between two parts of one dog (dogs stand far enough apart for this to be safe).</summary>
    const float PartDepth = 0.01f;
    /// <summary>The tap area around a standing dog, in world units (feet at the origin).</summary>
    static readonly Vector2 TapSize = new(2.6f, 3.8f);

    public static GameObject Build(VuvavClasses.Classes cls, int look)
    {
        var root = new GameObject(VuvavStats.PrefabPath(cls, look)[(VuvavStats.PrefabPath(cls, look).IndexOf('/') + 1)..]);
        var front = BuildView(root.transform, FrontName, DogArt.GetRig(cls, look, DogView.Front));
        var q = BuildView(root.transform, ThreeQName, DogArt.GetRig(cls, look, DogView.ThreeQuarter));
        q.gameObject.SetActive(false);

        var area = root.AddComponent<BoxCollider2D>();
        area.size = TapSize;
        area.offset = new Vector2(0, TapSize.y / 2f);

        var controller = root.AddComponent<VuvavController>();
        var interactive = root.AddComponent<VuvavInteractive>();
        interactive.myController = controller;
        interactive.myAnimFront = front;
        interactive.myAnim3C = q;
        interactive.myMaterial = DogArt.MaterialOf(cls, look, DogView.Front);
        var stroll = root.AddComponent<VuvavStroll>();
        stroll.interactive = interactive;
        stroll.controller = controller;
        return root;
    }

    static Animator BuildView(Transform parent, string name, DogRig rig)
    {
        var view = new GameObject(name, parent);
        var partRoot = new GameObject(DogPoses.Root, view.transform);
        var made = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var p in rig.Parts)
        {
            var parentT = p.Parent != null && made.TryGetValue(p.Parent, out var pt) ? pt : partRoot.transform;
            var go = new GameObject(p.Name, parentT);
            // Depth is kept in world terms: a child drawn behind its parent (ears behind the head) gets a
            // positive local depth.
            var worldZ = -PartDepth * (p.SortingOffset + 1);
            var parentZ = parentT == partRoot.transform ? 0f : -PartDepth * (Index(rig, parentT.name) + 1);
            go.transform.localPosition = new Vector3(p.LocalOffset.x, p.LocalOffset.y, worldZ - parentZ);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = ArtSprites.Get(p.ArtKey);
            made[p.Name] = go.transform;
        }
        var anim = view.AddComponent<Animator>();
        anim.runtimeAnimatorController = DogClips.ControllerFor(rig);
        return anim;
    }

    static int Index(DogRig rig, string part) => rig.Find(part)?.SortingOffset ?? 0;
}
