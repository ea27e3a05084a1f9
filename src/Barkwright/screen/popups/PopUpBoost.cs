/*
 * Lets the player finish a running mission at once, for coins or, while the tutorial is active,
 * for nothing. SetInfo has to run before the popup is enabled, because ExtraOnEnable prints the
 * stored cost. TapYes checks the wallet, takes the coins and passes control to the panel or to
 * UIManager. TapYes and TapNo share _answered, so the first answer blocks both until ExtraOnEnable
 * clears it.
 */
namespace Barkwright;

/// <summary>Confirms paying coins to call the robot that finishes a running mission at once.</summary>
public class PopUpBoost : PopUp
{
    public Text costText;
    public GameObject costBox, freeBox;
    public int missionID;
    public int cost;
    public ActionsPanels panel;

    public void SetInfo(int missionID, int cost, ActionsPanels panel)
    {
        this.missionID = missionID;
        this.cost = cost;
        this.panel = panel;
    }

    bool Tutorial => uiManager != null && uiManager.generalData != null && uiManager.generalData.tutoActive;

    // One answer per showing: taps landing while it shrinks away must not pay twice.
    bool _answered;

    public override void ExtraOnEnable()
    {
        _answered = false;
        if (costText != null) costText.text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        UiSounds.RobotIntro();
        var free = Tutorial;
        if (costBox != null) costBox.SetActive(!free);
        if (freeBox != null) freeBox.SetActive(free);
    }

    public override void Update()
    {
        base.Update();
        if (BackKey.Take(this)) HidePop();
    }

    public void TapYes()
    {
        if (uiManager == null || _answered) return;
        _answered = true;
        if (!Tutorial)
        {
            // Checked before RemoveCoins, so a short wallet loses nothing and the player lands in
            // the store.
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
        // With a panel set, StartShibazord takes over; without one the mission is finished
        // directly, through a local because FinishMission takes its id by ref.
        if (panel != null) panel.StartShibazord();
        else
        {
            var id = missionID;
            uiManager.FinishMission(ref id);
        }
        UiSounds.RobotFly();
        HidePop();
    }

    public void TapNo()
    {
        if (_answered) return;
        _answered = true;
        HidePop();
    }
}
