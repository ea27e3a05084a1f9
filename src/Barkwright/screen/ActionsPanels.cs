namespace Barkwright;

/// <summary>One panel of the bottom bar: a running mission's time left, or its finished face to collect it.</summary>
public class ActionsPanels : MonoBehaviour
{
    public UIManager uiManager;
    public MainGameAction myGameAction;
    public Text timeText;
    public GameObject boosterObject;
    public int boosterCost;
    public bool shouldShow = true;

    /// <summary>Builds panel slot <paramref name="slot"/> under the bottom bar.</summary>
    public static ActionsPanels Create(Transform parent, int slot, UIManager ui)
    {
        var go = new GameObject("ActionPanel" + slot, parent, true);
        var panel = go.AddComponent<ActionsPanels>();
        panel.uiManager = ui;
        go.SetActive(false);
        return panel;
    }

    public void UpdatePanel(MainGameAction gameAction, string text, VuvavStats stats) => myGameAction = gameAction;
    public void UpdateTime(string text) { }
    public void Finished() { }
    public void ClickPanel() { }
    public void ToggleBooster(bool isShowing) { }
    public void FinishMission() { }
}
