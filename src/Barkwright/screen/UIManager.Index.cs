/*
 * Feeds the dog and treasure indexes from the managers' lists and shows the owned treasures in the
 * room. The Init methods run a refresh through BuildOnce, which fills the data before it briefly
 * shows the panel. UpdateCollectibles does the same job for the room's objects, and TreasureAnim
 * calls it after each item it grants.
 */
namespace Barkwright;

// The dog index, the treasure index and the treasures standing in the room.
public partial class UIManager
{
    public void UpdateShibindex()
    {
        if (shibindex != null && vuvavM != null) shibindex.UpdateIndex(vuvavM.shibas, vuvavM.GetUntakenClasses());
    }

    public void UpdateTreasureIndex()
    {
        if (treasureIndex == null || collectiblesM == null) return;
        // Trophies are filtered out here, as only Normal items belong in this index.
        treasureIndex.myTreasures = collectiblesM.GetVisibleCollectibles()
            .Where(c => c.collectibleType == Collectible.CollectibleType.Normal && c.tennisType != Collectible.TennisType.Tennis)
            .ToList();
        treasureIndex.myHiddenTreasures = collectiblesM.GetHiddenCollectibles()
            .Where(c => c.collectibleType == Collectible.CollectibleType.Normal)
            .ToList();
    }

    public void InitShibindex() => StartCoroutine(BuildOnce(UpdateShibindex, shibindexPopup));
    public void InitTreasureIndex() => StartCoroutine(BuildOnce(UpdateTreasureIndex, treasureIndex != null ? treasureIndex.gameObject : null));

    // An index lays out its pages while it shows, so show it for a moment once.
    System.Collections.IEnumerator BuildOnce(Action refresh, GameObject panel)
    {
        // Refreshing comes before the null check and the showing, so the lists are updated even
        // without a panel and are ready when it lays out.
        refresh();
        if (panel == null) yield break;
        panel.SetActive(true);
        yield return new WaitForSeconds(0.1f);
        panel.SetActive(false);
    }

    public void UpdateCollectibles()
    {
        if (!InBarracks || collectibleParent == null) return;
        var visible = ReturnVisibleCollectibles();
        for (var i = 0; i < collectibleParent.childCount; i++)
        {
            var child = collectibleParent.GetChild(i);
            // Each child starts hidden and returns only if its item is in the visible list, so a
            // null list or a child without an item component stays hidden.
            child.gameObject.SetActive(false);
            var item = child.GetComponent<CollectibleInGame>();
            if (item == null) continue;
            collects.Add(item);
            if (visible != null && visible.Contains(item.myCollectible)) child.gameObject.SetActive(true);
        }
    }

    public List<Collectible> ReturnVisibleCollectibles() => collectiblesM?.GetVisibleCollectibles();
}
