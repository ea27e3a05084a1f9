namespace Barkwright.Engine;

/// <summary>
/// Fades and locks a whole branch of the interface: alpha multiplies down the tree, and interactable and
/// blocksRaycasts are and-ed with the groups above unless <see cref="ignoreParentGroups"/> is set.
/// blocksRaycasts false lets taps through to what lies behind; interactable false keeps blocking taps
/// but stops buttons and fields from reacting.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    float _alpha = 1f;

    public float alpha { get => _alpha; set => _alpha = Mathf.Clamp01(value); }
    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;
    public bool ignoreParentGroups { get; set; }
}

/// <summary>The combined effect of every canvas group above an element.</summary>
internal readonly record struct GroupState(float alpha, bool interactable, bool blocksRaycasts)
{
    public static readonly GroupState Open = new(1f, true, true);

    /// <summary>Adds one more (lower) group on top of what the groups above decided.</summary>
    public GroupState With(CanvasGroup g)
    {
        if (g == null || !g.enabled) return this;
        return g.ignoreParentGroups
            ? new GroupState(g.alpha, g.interactable, g.blocksRaycasts)
            : new GroupState(alpha * g.alpha, interactable && g.interactable, blocksRaycasts && g.blocksRaycasts);
    }

    /// <summary>Applies the groups on one object (all of them, in order).</summary>
    public GroupState WithGroupsOf(GameObject go)
    {
        var s = this;
        foreach (var c in go._components)
            if (c is CanvasGroup g && !g._destroyed) s = s.With(g);
        return s;
    }

    /// <summary>The state at an object, found by climbing to the top of its tree.</summary>
    public static GroupState At(Transform t)
    {
        var chain = new List<Transform>();
        for (var p = t; p != null; p = p.parent) chain.Add(p);
        var s = Open;
        for (var i = chain.Count - 1; i >= 0; i--) s = s.WithGroupsOf(chain[i].gameObject);
        return s;
    }
}
