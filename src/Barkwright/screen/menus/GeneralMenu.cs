namespace Barkwright;

/// <summary>The sliding top bar (map, menu, wallet) and bottom bar (action panels).</summary>
public class GeneralMenu : MonoBehaviour
{
    public Image menu;
    public Image currencyMenu;
    public Image map;
    public RectTransform panels;
    public List<ActionsPanels> panelActions = new();

    public void ToggleTopUI(bool isShowing) { }
    public void ToggleBottomUI(bool isShowing) { }
    public void ToggleButtons(bool canTouch) { }
    public void ToggleMenuButton(bool isEnabled) { }
    public void ToggleTreasure(bool open) { }
    public void ToggleGasha(bool open) { }
    public void ToggleStore(bool open) { }
    public void ChangeMapButton(bool isOpen) { }
}
