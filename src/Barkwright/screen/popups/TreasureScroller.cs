/*
 * Draws the found trophies on a shelf and restores the surrounding bars when it closes. BuildShelf
 * runs on enabling and from SetupTreasureCase, and reads focused to draw one trophy larger.
 * FindCollectible only stores that choice, so it must come before a build to have an effect. Close
 * uses fromDetail to pick which bar to toggle, then clears both fields for the next visit.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>The trophy case: the class trophies found, each on its shelf.</summary>
public class TreasureScroller : MonoBehaviour
{
    public UIManager uiManager;
    public CollectiblesList collectibles;
    public RectTransform shelf;
    public GameObject trophyPop;
    public bool fromDetail;
    public Collectible focused;

    public void SetupTreasureCase() => BuildShelf();

    public void FindCollectible(Collectible collectible) => focused = collectible;

    public override void OnEnable() => BuildShelf();

    /// <summary>Closes the case: the bars come back as they were, then the room may be touched again.</summary>
    public void Close()
    {
        // A second call on a closed case must not toggle the bars again.
        if (!gameObject.activeSelf) return;
        if (uiManager != null)
        {
            if (fromDetail) uiManager.ToggleTopUI(false);
            else uiManager.ToggleBottomUI(true);
            uiManager.ToggleTreasureIcon(false);
        }
        fromDetail = false;
        focused = null;
        gameObject.SetActive(false);
        PanelRules.Release(uiManager);
    }

    public override void Update()
    {
        if (uiManager != null && uiManager.TutorialShowing) return;
        if (!BackKey.Take(this)) return;
        // Back peels off one layer at a time: the trophy popup first, the case on the next press.
        if (trophyPop != null && trophyPop.activeSelf) { trophyPop.SetActive(false); return; }
        Close();
        uiManager?.ForceOpenMenu();
    }

    void BuildShelf()
    {
        if (shelf == null || collectibles == null) return;
        PanelRules.Clear(shelf);
        var found = collectibles.GetVisibleCollectibles()
            .Where(c => c.collectibleType == Collectible.CollectibleType.Trophy).ToList();
        // Twelve trophies fill four rows of three; number 5 sits in column 2, row 1, at (300,
        // 120).
        for (var i = 0; i < found.Count && i < 12; i++)
        {
            var at = new Vector2((i % 3 - 1) * 300, 420 - (i / 3) * 300);
            var size = found[i] == focused ? new Vector2(260, 260) : new Vector2(210, 210);
            UiFactory.Picture("Trophy" + i, shelf, ItemIcons.KeyFor(found[i].idName), at, size);
        }
    }
}
