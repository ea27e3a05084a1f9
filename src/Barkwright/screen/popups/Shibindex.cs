/*
 * Lays out the dog index as a grid that is thrown away and rebuilt on every change. UpdateIndex
 * stores the two lists, and BuildCards turns them into cards, either at once or when the panel is
 * next enabled. Tapping an owned dog's card passes its record to the UIManager, while the blank
 * cards have no button. Both ways of closing release the room through PanelRules, and the back key
 * also toggles the main menu.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>The dog index: a card for every owned dog in roster order, then a silhouette for every class not yet owned.</summary>
public class Shibindex : MonoBehaviour
{
    public UIManager uiManager;
    public RectTransform grid;
    public List<VuvavStats> shibas = new();
    public List<VuvavClasses.Classes> hiddenShibas = new();

    static readonly VuvavHeads Heads = new();

    public void UpdateIndex(List<VuvavStats> shibas, List<VuvavClasses.Classes> untakenClasses)
    {
        // The caller's list is kept, not copied, so later changes to it appear at the next build;
        // null becomes an empty list.
        this.shibas = shibas ?? new List<VuvavStats>();
        hiddenShibas = untakenClasses ?? new List<VuvavClasses.Classes>();
        if (gameObject.activeInHierarchy) BuildCards();
    }

    public override void OnEnable() => BuildCards();

    /// <summary>A tap on an owned dog's card finds the dog in the room.</summary>
    public void ClickCell(VuvavStats stat) => uiManager?.TapIndexDog(stat, false);

    public void TapClose()
    {
        gameObject.SetActive(false);
        PanelRules.Release(uiManager);
    }

    public override void Update()
    {
        if (!BackKey.Take(this)) return;
        TapClose();
        uiManager?.ToggleMainMenu();
    }

    // Three columns of cards, 300 × 330 reference pixels each.
    void BuildCards()
    {
        if (grid == null) return;
        PanelRules.Clear(grid);
        // One counter runs through both loops, so the unknown cards continue right after the last
        // owned dog.
        var i = 0;
        foreach (var dog in shibas)
        {
            // GetHead takes the level by ref; the local keeps the dog's own fakeLevel out of its
            // reach.
            var lvl = dog.fakeLevel;
            var card = Card(i++, "ui/panel/cream");
            UiFactory.Picture("Head", card, Heads.GetHead(dog.myClass, ref lvl), new Vector2(0, 30), new Vector2(210, 210));
            UiFactory.Value("Name", card, LanguageWizard.GetDogText(dog.myName), 40, new Vector2(0, -120), new Vector2(270, 60),
                color: HudStyle.Ink);
            var b = card.gameObject.AddComponent<Button>();
            b.targetGraphic = card.GetComponent<Image>();
            UiFactory.Pressable(b, null);
            var stat = dog;
            b.onClick.AddListener(() => ClickCell(stat));
        }
        foreach (var _ in hiddenShibas)
        {
            var card = Card(i++, "ui/panel/card_empty");
            UiFactory.Value("Unknown", card, "????", 56, new Vector2(0, 0), new Vector2(260, 100), color: HudStyle.Ink);
        }
    }

    RectTransform Card(int i, string art)
    {
        // Column is i % 3 and row is i / 3: card 4 is column 1, row 1, which gives (0, 140).
        var at = new Vector2((i % 3 - 1) * 310, 480 - (i / 3) * 340);
        var img = UiFactory.Picture("Card" + i, grid, art, at, new Vector2(290, 320), raycast: true);
        return img.rectTransform;
    }
}
