/*
 * Shows the current recruit price and, on yes, trades diamonds for a dog. GetRecruitCost runs on
 * opening and again on the tap, so the amount checked and taken is the price at that moment.
 */
namespace Barkwright;

/// <summary>Confirms paying diamonds for a new dog.</summary>
public class PopUpRecruit : PopUp
{
    public Text message;
    public Text currencyText;
    public Image backImage;
    public int recruitCost;

    public override void ExtraOnEnable()
    {
        GetRecruitCost();
        if (backImage != null) backImage.color = Color.white;
        UiSounds.MachineStart();
    }

    public void GetRecruitCost()
    {
        recruitCost = uiManager != null ? uiManager.RecruitPrice() : 0;
        if (currencyText != null) currencyText.text = recruitCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void Update()
    {
        base.Update();
        if (BackKey.Take(this)) HidePop();
    }

    public void TapYesRecruit()
    {
        if (uiManager == null) return;
        GetRecruitCost();
        var wallet = uiManager.currency;
        if (wallet == null || !wallet.HasPremiumCoinsToSpend(recruitCost) || !uiManager.CanRecruitMore)
        {
            // The wallet or the squad changed since the machine was tapped: nothing is taken.
            HidePop();
            // With a full squad the popup just closes; the store opens only when there is room and
            // the wallet fell short.
            if (uiManager.CanRecruitMore) uiManager.ToggleStore(true);
            return;
        }
        // Payment comes before RecruitVuvav, and the currency display is refreshed last, once both
        // are done.
        wallet.RemovePremiumCoins(recruitCost);
        HidePop();
        uiManager.RecruitVuvav();
        uiManager.UpdateCurrencyUI(false);
    }

    public void TapNo() => HidePop();
}
