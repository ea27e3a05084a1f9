using Barkwright.Art;

namespace Barkwright;

/// <summary>The treasure index: the treasures found so far, then a blank card for each one still hidden.</summary>
public class TreasureIndex : MonoBehaviour
{
    public UIManager uiManager;
    public RectTransform grid;
    public GameObject detailPop;
    public List<Collectible> myTreasures = new();
    public List<Collectible> myHiddenTreasures = new();

    public override void OnEnable() => BuildCards();

    public void TapClose()
    {
        gameObject.SetActive(false);
        PanelRules.Release(uiManager);
    }

    public override void Update()
    {
        if (!BackKey.Take(this)) return;
        if (detailPop != null && detailPop.activeSelf) { detailPop.SetActive(false); return; }
        TapClose();
        uiManager?.ToggleMainMenu();
    }

    // Four columns of 220-pixel cards; the stand-in shows as many as fit one page.
    void BuildCards()
    {
        if (grid == null) return;
        PanelRules.Clear(grid);
        var i = 0;
        foreach (var c in myTreasures.Take(PageSize)) Card(i++, "ui/panel/card", ItemIcons.KeyFor(c.idName));
        foreach (var _ in myHiddenTreasures.Take(Math.Max(0, PageSize - i))) Card(i++, "ui/panel/card_empty", "item/hidden");
    }

    public const int PageSize = 20;

    void Card(int i, string frame, string icon)
    {
        var at = new Vector2((i % 4 - 1.5f) * 232, 470 - (i / 4) * 232);
        var card = UiFactory.Picture("Card" + i, grid, frame, at, new Vector2(216, 216)).rectTransform;
        UiFactory.Picture("Icon", card, icon, Vector2.zero, new Vector2(170, 170));
    }
}
