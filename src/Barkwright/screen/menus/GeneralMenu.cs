/*
 * Moves the top and bottom bars on and off the screen and switches their buttons. Awake records
 * where each piece stands, so the pieces must be at their shown positions before it runs. The
 * toggles then tween between those recorded positions and the exitPos values: top pieces along x,
 * the bottom bar along y. Awake also collects the bottom bar's children, which the touch switches
 * walk later.
 */
namespace Barkwright;

/// <summary>
/// The sliding top bar (menu button, map button, wallet) and bottom bar (action panels). The shown positions
/// are taken when the bars are created; hiding slides each piece off its own screen edge.
/// </summary>
public class GeneralMenu : MonoBehaviour
{
    public const float SlideTime = 0.3f;

    public Image menu;
    public Image currencyMenu;
    public Image map;
    public RectTransform panels;
    /// <summary>
    /// Index 0 is the picture while the map is closed, index 1 while it is open; a null entry
    /// leaves the current picture.
    /// </summary>
    public Sprite[] mapButtonSprites = new Sprite[2];
    public float exitPosLeft = -300f;
    public float exitPosRight = 700f;
    public float exitPosDown = -500f;
    public Sprite treasureCloseSprite, gashaCloseSprite, storeCloseSprite;
    public Button[] boosterButtons = Array.Empty<Button>();

    public Sprite originalSpriteMenu;
    public float posMenu, posCurrency, posMap, posPanels;
    public List<Button> actionButtons = new();
    public List<ActionsPanels> panelActions = new();
    public Button menuButton, mapButton;

    public override void Awake()
    {
        if (menu != null)
        {
            posMenu = menu.rectTransform.anchoredPosition.x;
            originalSpriteMenu = menu.sprite;
            menuButton = menu.GetComponent<Button>();
        }
        if (map != null)
        {
            posMap = map.rectTransform.anchoredPosition.x;
            mapButton = map.GetComponent<Button>();
        }
        if (currencyMenu != null) posCurrency = currencyMenu.rectTransform.anchoredPosition.x;
        if (panels == null) return;
        posPanels = panels.anchoredPosition.y;
        // Cleared first so that a repeated Awake does not list the same child twice.
        actionButtons.Clear();
        panelActions.Clear();
        for (var i = 0; i < panels.childCount; i++)
        {
            var child = panels.GetChild(i);
            var b = child.GetComponent<Button>();
            if (b != null) actionButtons.Add(b);
            var p = child.GetComponent<ActionsPanels>();
            if (p != null) panelActions.Add(p);
        }
    }

    public void ToggleTopUI(bool isShowing)
    {
        Slide(map, isShowing ? posMap : exitPosLeft);
        Slide(menu, isShowing ? posMenu : exitPosLeft);
        Slide(currencyMenu, isShowing ? posCurrency : exitPosRight);
    }

    public void ToggleBottomUI(bool isShowing)
    {
        // The old tween is killed first, otherwise two tweens would pull the bar to different
        // heights when it is toggled again within SlideTime.
        if (panels != null)
        {
            DOTween.Kill(panels);
            panels.DOAnchorPosY(isShowing ? posPanels : exitPosDown, SlideTime).SetEase(Ease.OutQuad);
        }
        // Touch changes at once, not when the slide ends, so a bar that is leaving no longer takes
        // taps.
        SetPanelButtons(isShowing);
    }

    /// <summary>
    /// Switches touch only and moves nothing; unlike ToggleBottomUI it also covers the map and menu
    /// buttons.
    /// </summary>
    public void ToggleButtons(bool canTouch)
    {
        if (mapButton != null) mapButton.interactable = canTouch;
        if (menuButton != null) menuButton.interactable = canTouch;
        SetPanelButtons(canTouch);
    }

    public void ToggleMenuButton(bool isEnabled)
    {
        if (menuButton != null) menuButton.interactable = isEnabled;
    }

    public void ToggleTreasure(bool open) => SetMenuSprite(open ? treasureCloseSprite : null);
    public void ToggleGasha(bool open) => SetMenuSprite(open ? gashaCloseSprite : null);
    public void ToggleStore(bool open) => SetMenuSprite(open ? storeCloseSprite : null);

    public void ChangeMapButton(bool isOpen)
    {
        var s = mapButtonSprites != null && mapButtonSprites.Length > 1 ? mapButtonSprites[isOpen ? 1 : 0] : null;
        if (map != null && s != null) map.sprite = s;
    }

    void SetMenuSprite(Sprite open)
    {
        // A null sprite means closed, and also an open state whose close sprite was not set: both
        // show the picture recorded in Awake.
        if (menu != null) menu.sprite = open ?? originalSpriteMenu;
    }

    void SetPanelButtons(bool on)
    {
        foreach (var b in actionButtons) if (b != null) b.interactable = on;
        foreach (var b in boosterButtons) if (b != null) b.interactable = on;
        foreach (var p in panelActions) if (p != null) p.ToggleBooster(on);
    }

    static void Slide(Image piece, float x)
    {
        if (piece == null) return;
        var rt = piece.rectTransform;
        DOTween.Kill(rt);
        rt.DOAnchorPosX(x, SlideTime).SetEase(Ease.OutQuad);
    }
}
