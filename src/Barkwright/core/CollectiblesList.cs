namespace Barkwright;

/// <summary>
/// The catalogue of treasures, class trophies and tennis balls, with what is still to be found and what
/// was found (in the order it was found). The collectibles save file keeps only the found ids and the two counters.
/// </summary>
public class CollectiblesList
{
    public List<Collectible> collectibles = new();
    public List<Collectible> trophies = new();
    public Collectible tennisCollectible;
    public List<Collectible> editTrophies = new();
    public List<Collectible> hiddenCollectibles = new();
    public List<Collectible> visibleCollectibles = new();
    public int maxNumberOfTrophies;
    public int totalNumberOfTrophies;
    public int totalNumberOfCollectibles;

    /// <summary>Treasures come in catalogue order until this many items were found, then at random.</summary>
    const int OrderedFinds = 4;

    public CollectiblesList() { }

    public CollectiblesList(List<Collectible> collectibles, List<Collectible> trophies, Collectible tennisCollectible)
    {
        this.collectibles = collectibles;
        this.trophies = trophies;
        this.tennisCollectible = tennisCollectible;
        ClearList();
    }

    public bool HasCollectible() => hiddenCollectibles.Count > 0;

    /// <summary>Gives one treasure: the first ones in catalogue order, later ones at random.</summary>
    public Collectible ObtainRandCollectible()
    {
        if (hiddenCollectibles.Count == 0)
        {
            Debug.LogError("Se acabaron los collecionables que hacemos ");
            return null;
        }
        totalNumberOfCollectibles++;
        Debug.Log("Total number of collectibles: " + totalNumberOfCollectibles);
        var analytics = AnalyticsManager.Instance;
        if (analytics != null)
        {
            analytics.DispatchAnalyticsCollectibles();
            analytics.DispatchAnalyticsNewCollectible();
        }
        var item = totalNumberOfCollectibles <= OrderedFinds ? hiddenCollectibles[0] : GetRandCollectible();
        visibleCollectibles.Add(item);
        hiddenCollectibles.Remove(item);
        return item;
    }

    public Collectible GetRandCollectible() => hiddenCollectibles[Random.Range(0, hiddenCollectibles.Count)];

    /// <summary>Reveals the next treasure in catalogue order without counting it.</summary>
    public Collectible UnlockNewCollectible()
    {
        if (hiddenCollectibles.Count == 0) return null;
        var item = hiddenCollectibles[0];
        hiddenCollectibles.RemoveAt(0);
        visibleCollectibles.Add(item);
        return item;
    }

    public bool HasCollectibleTennis() => tennisCollectible != null && tennisCollectible.s_collectiblesHidden.Count > 0;

    /// <summary>Gives the next tennis ball of the sequence.</summary>
    public Collectible ObtainTennisCollectible()
    {
        var ball = tennisCollectible?.GetSequenceCollectible();
        if (ball == null)
        {
            Debug.LogError("Se acabaron los collecionables de tennis que hacemos ");
            return null;
        }
        visibleCollectibles.Add(ball);
        totalNumberOfCollectibles++;
        return ball;
    }

    public List<Collectible> GetHiddenTennisBalls() => HasCollectibleTennis() ? tennisCollectible.s_collectiblesHidden : null;

    public bool HasTrophy(VuvavClasses.Classes shibaclass) => editTrophies.Any(t => t.vuvavClass == shibaclass);

    /// <summary>Gives the next trophy of a class, in catalogue order.</summary>
    public Collectible ObtainTrophy(VuvavClasses.Classes vuvavClass)
    {
        var trophy = editTrophies.FirstOrDefault(t => t.vuvavClass == vuvavClass);
        if (trophy == null)
        {
            Debug.LogError("Unique collectible not found");
            return null;
        }
        visibleCollectibles.Add(trophy);
        editTrophies.Remove(trophy);
        totalNumberOfTrophies++;
        Debug.Log("Total number of trophies: " + totalNumberOfTrophies);
        var analytics = AnalyticsManager.Instance;
        if (analytics != null)
        {
            analytics.DispatchAnalyticsTrophies();
            analytics.DispatchAnalyticsNewTrophy();
        }
        return trophy;
    }

    /// <summary>Every trophy of a class, found or not, in catalogue order (a new list).</summary>
    public List<Collectible> GetTrophies(VuvavClasses.Classes vuvavClass) => trophies.Where(t => t.vuvavClass == vuvavClass).ToList();

    public List<Collectible> GetCollectiblesList() => collectibles;
    public List<Collectible> GetVisibleCollectibles() => visibleCollectibles;
    public List<Collectible> GetHiddenCollectibles() => hiddenCollectibles;

    /// <summary>Marks a stored id as found when a save is read; unknown ids change nothing.</summary>
    public void AddToVisibleCollectibles(string id)
    {
        if (MoveToVisible(hiddenCollectibles, id)) return;
        if (MoveToVisible(editTrophies, id)) return;
        if (tennisCollectible != null) MoveToVisible(tennisCollectible.s_collectiblesHidden, id);
    }

    /// <summary>Back to a new game: everything hidden, nothing found, counters at zero.</summary>
    public void ClearList()
    {
        hiddenCollectibles.Clear();
        visibleCollectibles.Clear();
        editTrophies.Clear();
        hiddenCollectibles.AddRange(collectibles);
        editTrophies.AddRange(trophies);
        if (tennisCollectible != null)
        {
            tennisCollectible.s_collectiblesHidden.Clear();
            tennisCollectible.s_collectiblesHidden.AddRange(tennisCollectible.s_collectiblesTennis);
        }
        totalNumberOfTrophies = 0;
        totalNumberOfCollectibles = 0;
        maxNumberOfTrophies = trophies.Count;
    }

    bool MoveToVisible(List<Collectible> from, string id)
    {
        int i = from.FindIndex(c => c.idName == id);
        if (i < 0) return false;
        visibleCollectibles.Add(from[i]);
        from.RemoveAt(i);
        return true;
    }
}
