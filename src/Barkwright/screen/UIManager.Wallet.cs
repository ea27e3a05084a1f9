/*
 * Adds to the currency and shows the coin and diamond totals. UpdateCurrencyUI either writes both
 * numbers at once or sends each through Refresh, which counts up in a coroutine. The texts
 * themselves are the record of what is shown, and each has its own counter field so an old count
 * stops before a new one writes.
 */
using System.Collections;

namespace Barkwright;

// The wallet display: plain numbers at once, or counting up one by one when the wallet grew.
public partial class UIManager
{
    /// <summary>
    /// Seconds each number stays up. Count includes both ends, so 100 to 150 is 51 steps, at least
    /// 1.02 seconds.
    /// </summary>
    public const float CoinStep = 0.02f;
    public const float DiamondStep = 0.05f;

    Coroutine _coinCounter, _diamondCounter;

    public void AddCoins(int coins, bool updateUI, bool isAnimated)
    {
        currency.AddCoins(coins);
        // The parameter there means "at once", the reverse of isAnimated, hence the negation.
        if (updateUI) UpdateCurrencyUI(!isAnimated);
    }

    public void AddPremiumCoins(int pCoins, bool updateUI)
    {
        currency.AddPremiumCoins(pCoins);
        if (updateUI) UpdateCurrencyUI(false);
    }

    public void UpdateCurrencyUI(bool firstOne)
    {
        if (currency == null) return;
        if (firstOne)
        {
            StopCounter(ref _coinCounter);
            StopCounter(ref _diamondCounter);
            SetNumber(coinsText, currency.ReturnCoins());
            SetNumber(diamondsText, currency.ReturnPremiumCoins());
        }
        else
        {
            Refresh(coinsText, currency.ReturnCoins(), ref _coinCounter, AnimateCoinText);
            Refresh(diamondsText, currency.ReturnPremiumCoins(), ref _diamondCounter, AnimateDiamondText);
        }
        if (!isMinigame && recruitMachine != null) recruitMachine.GetRecruitCost();
    }

    /// <summary>
    /// Starts from the visible number: if a count is at 120 when the wallet becomes 180, the new
    /// one runs from 120 to 180. An equal or lower wallet, as after spending, is written directly
    /// and without a sound.
    /// </summary>
    void Refresh(Text text, int wallet, ref Coroutine counter, Func<int, int, IEnumerator> count)
    {
        var shown = ShownNumber(text);
        StopCounter(ref counter);
        if (shown < wallet) counter = StartCoroutine(count(shown, wallet));
        else SetNumber(text, wallet);
    }

    void StopCounter(ref Coroutine counter)
    {
        if (counter != null) StopCoroutine(counter);
        counter = null;
    }

    /// <summary>The number a wallet text shows; a text that is not a number counts as 0.</summary>
    public static int ShownNumber(Text text) =>
        text != null && int.TryParse(text.text, System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>
    /// Plain invariant digits, so ShownNumber can read the text back.
    /// </summary>
    static void SetNumber(Text text, int value)
    {
        if (text != null) text.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Not an iterator itself: the sound plays as soon as this is called, and the returned Count
    /// does the timed part.
    /// </summary>
    public IEnumerator AnimateCoinText(int oldValue, int newValue)
    {
        UiSounds.CoinGain();
        return Count(coinsText, oldValue, newValue, CoinStep);
    }

    public IEnumerator AnimateDiamondText(int oldValue, int newValue)
    {
        UiSounds.DiamondGain();
        return Count(diamondsText, oldValue, newValue, DiamondStep);
    }

    static IEnumerator Count(Text text, int from, int to, float step)
    {
        for (var v = from; v <= to; v++)
        {
            SetNumber(text, v);
            yield return new WaitForSeconds(step);
        }
    }
}
