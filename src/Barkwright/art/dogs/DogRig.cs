namespace Barkwright.Art;

/// <summary>
/// One movable part of a dog: its child name ("Body", "Head", "Ear_L"…), the picture to show, the parent part
/// it hangs from (null = the dog's root), where its pivot sits (from the root, and from the parent's pivot, in
/// world units, y up), the pivot inside the picture (0..1 from left and bottom) and its sorting offset (higher
/// draws on top).
/// </summary>
public sealed record DogRigPart(string Name, string ArtKey, string Parent, Vector2 Offset, Vector2 LocalOffset,
    Vector2 Pivot, int SortingOffset);

/// <summary>How one dog look is assembled: its parts in draw order (back to front).</summary>
public sealed record DogRig(VuvavClasses.Classes Class, int Look, DogView View, IReadOnlyList<DogRigPart> Parts)
{
    public DogRigPart Find(string name)
    {
        foreach (var p in Parts) if (p.Name == name) return p;
        return null;
    }
}
