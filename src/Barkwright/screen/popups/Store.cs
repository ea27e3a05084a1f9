namespace Barkwright;

/// <summary>The store panel. Purchases come with the store work; until then it shows the wallet's two currencies and closes.</summary>
public class Store : MonoBehaviour
{
    public UIManager uiManager;

    public void TapClose() => uiManager?.ToggleStore(false);

    public override void Update()
    {
        if (!BackKey.Take(this)) return;
        uiManager?.ToggleStore(false);
        uiManager?.ForceOpenMenu();
    }

    public override void OnDisable() => PanelRules.Release(uiManager);
}
