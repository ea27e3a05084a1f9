namespace Barkwright;

/// <summary>The daily capsule prize panel. The machine's prize rules come with the gashapon work; this panel opens and closes.</summary>
public class GashaponUI : MonoBehaviour
{
    public UIManager uiManager;

    public void TapClose() => uiManager?.ToggleGashapon(false);

    public override void Update()
    {
        if (!BackKey.Take(this)) return;
        uiManager?.ToggleGashapon(false);
        uiManager?.ForceOpenMenu();
    }

    public override void OnDisable() => PanelRules.Release(uiManager);
}
