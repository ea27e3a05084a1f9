using System.Collections;
using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// The daily capsule prize: the machine, the days of the cycle (the last one golden), when the next prize comes,
/// and the claim button. A claim turns the machine, drops a capsule and pays its coins and diamonds into the
/// wallet, counted up on screen.
/// </summary>
public class GashaponUI : MonoBehaviour
{
    public const string nextPrizeString = "Gasha_Next";
    public const string nowString = "Gasha_Now";
    public const string hString = "Gasha_Hours";
    public const string mString = "Gasha_Mins";
    /// <summary>From the tap to the credit: handle, shake, prize.</summary>
    public const float PrizeDelay = 1.3f;

    public UIManager uiManager;
    public Gashapon gashapon;
    public Image[] rewards = Array.Empty<Image>();
    public Image machine;
    public Button claimButton;
    public Image claimBacking;
    public Text nextPrizeText;
    public GameObject prizeBox;
    public GameObject coinBox;
    public Text coinsText;
    public Text diamondsText;
    public Image capsule;
    public int numberCoins;
    public int numberDiamonds;

    /// <summary>Drawn but not yet paid: closing the panel mid-way still pays it.</summary>
    bool _pending;
    float _sinceLine;

    public override void OnEnable()
    {
        if (prizeBox != null) prizeBox.SetActive(false);
        if (capsule != null) capsule.gameObject.SetActive(false);
        Refresh();
    }

    /// <summary>Repaints the next-prize line, the claim button, the day markers and the machine.</summary>
    public void Refresh()
    {
        if (gashapon == null) return;
        gashapon.CheckTimer();
        var ready = gashapon.gashaponStatus;
        ToggleButtons(ready && !_pending);
        if (nextPrizeText != null) nextPrizeText.text = NextPrizeLine(ready, gashapon.GetTimeSpan());
        var (days, golden) = DayMarkers(rewards.Length, gashapon.gashaponUses, gashapon.getFrequency(), ready);
        for (var i = 0; i < rewards.Length; i++)
            if (rewards[i] != null) rewards[i].sprite = ArtSprites.Get(GashaponArt.DayMarkerKeys[days[i]]);
        var kind = golden ? "golden" : "normal";
        if (machine != null) machine.sprite = ArtSprites.Get(golden ? "machine/gashapon/room/golden" : "machine/gashapon/room");
        if (claimButton != null) ((Image)claimButton.targetGraphic).sprite = ArtSprites.Get("gashapon/button/" + kind);
        if (claimBacking != null) claimBacking.sprite = ArtSprites.Get("gashapon/back/" + kind);
    }

    /// <summary>"Next prize in: Now!" or "Next prize in: 05h 07m " (hours and minutes left).</summary>
    public static string NextPrizeLine(bool ready, TimeSpan left)
    {
        var next = LanguageWizard.GetGameText(nextPrizeString);
        if (ready) return next + " " + LanguageWizard.GetGameText(nowString);
        return next + string.Format(System.Globalization.CultureInfo.InvariantCulture,
            " {0:00}" + LanguageWizard.GetGameText(hString) + " {1:00}" + LanguageWizard.GetGameText(mString) + " ",
            Math.Max(0, left.Hours), Math.Max(0, left.Minutes));
    }

    /// <summary>
    /// The picture of each day marker (an index into <see cref="GashaponArt.DayMarkerKeys"/>: 0 claimed, 1 coming,
    /// 2 coming golden, 3 today, 4 today golden) and whether today's prize is the golden one.
    /// </summary>
    public static (int[] days, bool golden) DayMarkers(int n, int uses, int frequency, bool available)
    {
        var days = new int[n];
        if (n == 0) return (days, false);
        for (var i = 0; i < n; i++) days[i] = i == n - 1 ? 2 : 1;
        // A damaged save can hold a negative count: the cycle position is always 0..frequency-1.
        frequency = Math.Max(1, frequency);
        var k = ((uses % frequency) + frequency) % frequency;
        for (var i = 0; i < Math.Min(k, n); i++) days[i] = 0;
        var golden = false;
        if (available)
        {
            if (k == 0) days[0] = 3;
            else if (k + 1 == n) { days[n - 1] = 4; golden = true; }
            else if (k < n) days[k] = 3;
        }
        else if (k == 0 && uses != 0)
            for (var i = 0; i < n; i++) days[i] = 0;
        return (days, golden);
    }

    /// <summary>
    /// While the panel stays open the wait keeps counting down, and when it runs out the claim button comes
    /// back in place of the last prize: a frozen "00h 00m" with nothing to tap looks broken.
    /// </summary>
    void KeepNextPrizeCurrent()
    {
        if (gashapon == null || _pending) return;
        var wasReady = gashapon.gashaponStatus;
        gashapon.CheckTimer();
        if (!wasReady && gashapon.gashaponStatus)
        {
            if (prizeBox != null) prizeBox.SetActive(false);
            if (capsule != null) capsule.gameObject.SetActive(false);
            Refresh();
        }
        else if (!gashapon.gashaponStatus && nextPrizeText != null)
            nextPrizeText.text = NextPrizeLine(false, gashapon.GetTimeSpan());
    }

    public void ToggleButtons(bool isEnabled)
    {
        if (claimButton != null) claimButton.gameObject.SetActive(isEnabled);
        if (claimBacking != null) claimBacking.gameObject.SetActive(isEnabled);
    }

    public void ClickGashapon()
    {
        if (gashapon == null || _pending) return;
        gashapon.CheckTimer();
        if (!gashapon.gashaponStatus) { Refresh(); return; }
        UiSounds.CoinGain();
        ToggleButtons(false);
        numberCoins = numberDiamonds = 0;
        foreach (var line in gashapon.GetReward())
        {
            numberCoins += line.coins;
            numberDiamonds += line.p_coins;
        }
        _pending = true;
        StartCoroutine(PrizeSequence());
    }

    IEnumerator PrizeSequence()
    {
        var t = machine != null ? machine.transform : null;
        if (t != null)
        {
            UiSounds.Prize();
            DOTween.Kill(t, true);
            var rest = t.localPosition;
            t.DOShakePosition(0.8f, 14f, 14, 90f, true, true).OnComplete(() => t.localPosition = rest);
        }
        yield return new WaitForSeconds(0.8f);
        if (capsule != null)
        {
            capsule.gameObject.SetActive(true);
            capsule.transform.localScale = new Vector3(0.3f, 0.3f, 1f);
            capsule.transform.DOScale(Vector3.one, 0.35f).SetEase(Ease.OutBack);
        }
        yield return new WaitForSeconds(PrizeDelay - 0.8f);
        Pay();
        ShowPrize();
        Refresh();
    }

    void Pay()
    {
        if (!_pending) return;
        _pending = false;
        if (uiManager == null) return;
        if (numberCoins > 0) uiManager.AddCoins(numberCoins, true, true);
        uiManager.AddPremiumCoins(numberDiamonds, true);
    }

    void ShowPrize()
    {
        if (prizeBox != null) prizeBox.SetActive(true);
        if (coinBox != null) coinBox.SetActive(numberCoins != 0);
        if (coinsText != null) coinsText.text = numberCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (diamondsText != null) diamondsText.text = numberDiamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void TapClose() => uiManager?.ToggleGashapon(false);

    public override void Update()
    {
        _sinceLine += Time.unscaledDeltaTime;
        if (_sinceLine >= 1f)
        {
            _sinceLine = 0f;
            KeepNextPrizeCurrent();
        }
        if (!BackKey.Take(this)) return;
        uiManager?.ToggleGashapon(false);
        uiManager?.ForceOpenMenu();
    }

    public override void OnDisable()
    {
        // A prize already drawn is never lost to a closed panel.
        Pay();
        PanelRules.Release(uiManager);
    }
}
