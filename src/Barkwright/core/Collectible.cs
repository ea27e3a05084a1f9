namespace Barkwright;

/// <summary>
/// One item a chest can give: a treasure, a tennis ball, a class trophy, or the container that holds
/// the tennis balls in the order they are given. Saves refer to an item by <see cref="idName"/>.
/// </summary>
public class Collectible
{
    /// <summary>Stored as an integer: never renumber.</summary>
    public enum CollectibleType
    {
        Normal = 0,
        Sequence = 1,
        Trophy = 2,
    }

    /// <summary>Stored as an integer: never renumber.</summary>
    public enum TennisType
    {
        Normal = 0,
        Tennis = 1,
    }

    public string idName;
    public string c_name;
    public string c_description;
    public CollectibleType collectibleType;
    public VuvavClasses.Classes vuvavClass;
    public List<Collectible> s_collectiblesTennis = new();
    string c_previewSprite;
    int c_id;
    public List<Collectible> s_collectiblesHidden = new();
    public TennisType tennisType;

    /// <summary>The asset's own name; the id is taken from it when the asset is made.</summary>
    public string name { get; }

    /// <param name="name">Stable asset name, used as the save id.</param>
    /// <param name="previewSprite">Art key of the item's picture (drawn by the art module).</param>
    public Collectible(string name, string nameKey, string descriptionKey, string previewSprite, int id)
    {
        this.name = name;
        idName = name;
        c_name = nameKey;
        c_description = descriptionKey;
        c_previewSprite = previewSprite;
        c_id = id;
    }

    public string GetName() => c_name;
    public string GetDescription() => c_description;
    public string GetPreviewSprite() => c_previewSprite;
    public int GetId() => c_id;

    /// <summary>Takes the next tennis ball off the sequence, or null when none is left.</summary>
    public Collectible GetSequenceCollectible()
    {
        if (s_collectiblesHidden.Count == 0) return null;
        var next = s_collectiblesHidden[0];
        s_collectiblesHidden.RemoveAt(0);
        return next;
    }

    public override string ToString() => idName;
}
