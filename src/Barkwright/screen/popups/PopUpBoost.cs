namespace Barkwright;

/// <summary>Confirms paying coins to call the robot that finishes a running mission at once.</summary>
public class PopUpBoost : PopUp
{
    public Text costText;
    public int missionID;
    public int cost;
    public ActionsPanels panel;

    public void SetInfo(int missionID, int cost, ActionsPanels panel)
    {
        this.missionID = missionID;
        this.cost = cost;
        this.panel = panel;
        if (costText != null) costText.text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void Update()
    {
        base.Update();
        if (BackKey.Take(this)) HidePop();
    }

    public void TapYes()
    {
        if (uiManager == null) return;
        var tutorial = uiManager.generalData != null && uiManager.generalData.tutoActive;
        if (!tutorial)
        {
            if (uiManager.currency == null || !uiManager.currency.hasCoinsToSpend(cost))
            {
                // The wallet changed since the booster was tapped.
                HidePop();
                uiManager.ToggleStore(true);
                return;
            }
            uiManager.currency.RemoveCoins(cost);
            uiManager.UpdateCurrencyUI(false);
        }
        HidePop();
        // Until the robot's flight is animated on the panel, the mission ends as soon as it is paid.
        var id = missionID;
        uiManager.FinishMission(ref id);
    }

    public void TapNo() => HidePop();
}
