/*
 * Carries the found items and the two counters between the CollectiblesList and its file; the base
 * class calls Load on awake and Save on application pause, both only while saving is on, so the
 * list must be assigned before the object awakes.
 */
namespace Barkwright;

/// <summary>"Collectibles.json": the ids of the items found, in the order found, and the two counters.</summary>
public class Serializer_Collectibles : Serializer<Serializer_Collectibles>
{
    public class CollectiblesSaveData
    {
        public string versionString = "0.2";
        public List<string> visibleCollectiblesID = new();
        public int totalCollectibles;
        public int totalTrophies;
    }

    public static Serializer_Collectibles Instance => Live;

    public CollectiblesList collectibles;

    public Serializer_Collectibles() : base("Collectibles.json") { }

    /// <summary>
    /// The base class has already set the path when it calls this, just before the first load.
    /// </summary>
    protected override void OnCreated() => Debug.Log("SavePath: " + path);

    public override void Load()
    {
        var record = ReadRecord<CollectiblesSaveData>();
        if (record == null) return;
        collectibles.totalNumberOfCollectibles = record.totalCollectibles;
        collectibles.totalNumberOfTrophies = record.totalTrophies;
        // Only ids are stored, so each goes back through the list's own add method, in file order;
        // a JSON null in place of the list adds nothing.
        foreach (var id in record.visibleCollectiblesID ?? new List<string>()) collectibles.AddToVisibleCollectibles(id);
    }

    public override void Save() => jsonReader.WriteToJson(path, new CollectiblesSaveData
    {
        visibleCollectiblesID = collectibles.visibleCollectibles.Select(c => c.idName).ToList(),
        totalCollectibles = collectibles.totalNumberOfCollectibles,
        totalTrophies = collectibles.totalNumberOfTrophies,
    });
}
