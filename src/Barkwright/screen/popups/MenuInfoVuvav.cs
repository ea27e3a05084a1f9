namespace Barkwright;

/// <summary>
/// The dog's information panel inside the dog menu: name, level, power towards the next level, and the send
/// button with the mission's coin price (none once three actions run).
/// </summary>
public class MenuInfoVuvav : MonoBehaviour
{
    public const int MaxActions = 3;

    public Text dogName;
    public Text dogLevel;
    public Image powerBar;
    public GameObject barraFull;
    public Text costText;
    public GameObject coinBox;
    public Button missionButton;
    public Animator anim;
    public GameObject alertImage, circle1, circle2;
    public GameObject tutorial;
    public UIManager uiManager;
    public ActionCostData actionData;
    public PopUpVuvav myPop;

    GameObject myDog;
    int trainingCost;
    public bool canTap = true;

    public GameObject Dog => myDog;
    public int TrainingCost => trainingCost;

    int ActiveActions => uiManager != null ? uiManager.GetActionNumber() : 0;

    public void FillInfo(string vuvavName, int level, int power, GameObject dog, int actionNumber)
    {
        myDog = dog;
        if (dogName != null) dogName.text = LanguageWizard.GetDogText(vuvavName);
        if (dogLevel != null) dogLevel.text = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (powerBar != null) powerBar.fillAmount = PowerFill(level, power);
        if (barraFull != null) barraFull.SetActive(level > 2);
        // The count is read again from the screen: the caller's number may be stale.
        if (ActiveActions >= MaxActions) ActionLimit();
        else ShowPrice(actionData != null ? actionData.GetActionCoinCost(ActiveActions) : 0);
        if (tutorial != null) tutorial.SetActive(uiManager != null && uiManager.TutorialShowing);
    }

    float PowerFill(int level, int power)
    {
        if (actionData == null || level < 0 || level >= actionData.maxPowerToLevel.Length) return 1f;
        var max = actionData.GetMaxPowerToLevel(level);
        return max > 0 ? Mathf.Clamp01((float)power / max) : 1f;
    }

    void ShowPrice(int cost)
    {
        trainingCost = cost;
        if (coinBox != null) coinBox.SetActive(true);
        if (costText != null) costText.text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetSendable(true);
    }

    /// <summary>Three actions run: no price, no send.</summary>
    public void ActionLimit()
    {
        if (coinBox != null) coinBox.SetActive(false);
        if (costText != null) costText.text = "-";
        SetSendable(false);
    }

    void SetSendable(bool on)
    {
        if (missionButton != null) missionButton.interactable = on;
        if (anim != null) anim.enabled = on;
        if (circle1 != null) circle1.SetActive(on);
        if (circle2 != null) circle2.SetActive(on);
        if (alertImage != null) alertImage.SetActive(on);
    }

    public void TapMission()
    {
        // A second tap while the first send-off plays would charge again for the same dog.
        if (!canTap || uiManager == null || myDog == null || uiManager.isDoingAnim) return;
        // The index's "send" path presses this button directly, so the action limit is checked here too.
        if (ActiveActions >= MaxActions)
        {
            ActionLimit();
            return;
        }
        var stats = myDog.GetComponent<VuvavController>()?.stats;
        if (stats == null || stats.myStatus != VuvavStatus.Status.Bored) return;
        var currency = uiManager.currency;
        if (currency != null && currency.hasCoinsToSpend(trainingCost))
        {
            currency.RemoveCoins(trainingCost);
            uiManager.NewMissionSend(stats, myDog.GetComponent<VuvavInteractive>());
            uiManager.UpdateCurrencyUI(false);
        }
        else
        {
            if (myPop != null) myPop.HidePopExtra(false);
            uiManager.ToggleStore(true);
        }
    }

    public void TapTrain()
    {
        var stats = myDog != null ? myDog.GetComponent<VuvavController>()?.stats : null;
        uiManager?.GoDigMinigame(stats);
    }

    public override void Update()
    {
        if (myPop == null && BackKey.Take(this)) gameObject.SetActive(false); // a panel shown on its own
    }
}
