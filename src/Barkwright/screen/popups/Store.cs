namespace Barkwright;

/// <summary>The store panel. Purchases come with the store work; until then it shows the wallet's two currencies and closes.</summary>
public class Store : MonoBehaviour
{
    public UIManager uiManager;
    public Text coinsText;
    public Text diamondsText;

    public override void OnEnable()
    {
        var w = uiManager != null ? uiManager.currency : null;
        if (w == null) return;
        if (coinsText != null) coinsText.text = w.ReturnCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (diamondsText != null) diamondsText.text = w.ReturnPremiumCoins().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void TapClose() => uiManager?.ToggleStore(false);

    public override void Update()
    {
        if (!BackKey.Take(this)) return;
        uiManager?.ToggleStore(false);
        uiManager?.ForceOpenMenu();
    }

    public override void OnDisable() => PanelRules.Release(uiManager);
}
