/*
 * Plays the chest opening of the reward reveal and lists the rewards. TreasureAnim drives it:
 * SetInfo calls SetDog to choose the chest pictures and texts, and OnEnable sums the rewards
 * before it calls Show. Show puts the scene back to a closed chest and starts Open, a timed
 * sequence that calls FillRows late and shows the continue button last. The view only reads the
 * totals and lists of the reveal; paying them out stays with TreasureAnim.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>The look of the reward reveal: a chest that bursts open, one row per reward, and a continue button.</summary>
public class TreasureRevealView : MonoBehaviour
{
    public Image chestClosed, chestTop, chestBottom, glow;
    public Text title, levelText;
    public RectTransform rows;
    public Button continueButton;

    public const float OpenDelay = 0.5f;

    public void SetDog(VuvavStats dog, ChestsDatas.RewardChestType tier)
    {
        // One key serves the three pictures, so the closed chest, lid and base come from the same
        // set.
        var key = ChestKey(tier);
        UiFactory.SetPicture(chestClosed, key + "/closed");
        UiFactory.SetPicture(chestTop, key + "/top");
        UiFactory.SetPicture(chestBottom, key + "/bottom");
        if (dog != null)
        {
            title.text = LanguageWizard.GetDogText(dog.myName);
            // The stored level counts from zero: a fakeLevel of 0 is shown as 1.
            levelText.text = LanguageWizard.GetGameText("Prize_Level") + " " + (dog.fakeLevel + 1);
        }
    }

    /// <summary>
    /// Only the closed picture is looked up, so a tier's art has to come as a full set of closed,
    /// top and bottom. A tier without it falls back to the Bronze set.
    /// </summary>
    static string ChestKey(ChestsDatas.RewardChestType tier)
    {
        var key = "chest/" + tier;
        return ArtCatalog.Has(key + "/closed") ? key : "chest/Bronze";
    }

    public void Show(TreasureAnim reveal)
    {
        // Rows of the last reveal go first, since FillRows only adds. Counting down keeps the
        // remaining indexes valid even if a child leaves the list at once.
        for (var i = rows.childCount - 1; i >= 0; i--) EngineObject.Destroy(rows.GetChild(i).gameObject);
        chestClosed.gameObject.SetActive(true);
        chestTop.gameObject.SetActive(false);
        chestBottom.gameObject.SetActive(false);
        glow.gameObject.SetActive(false);
        rows.gameObject.SetActive(false);
        continueButton.gameObject.SetActive(false);
        StartCoroutine(Open(reveal));
    }

    /// <summary>
    /// Waits 0.5 s for the shake, 0.3 s for the lid and 0.4 s for the rows, so the continue button
    /// appears about 1.2 s after Show.
    /// </summary>
    System.Collections.IEnumerator Open(TreasureAnim reveal)
    {
        chestClosed.transform.localScale = Vector3.one;
        chestClosed.transform.DOShakePosition(OpenDelay, 12f, 14, 90f, true, true);
        yield return new WaitForSeconds(OpenDelay);
        chestClosed.gameObject.SetActive(false);
        chestBottom.gameObject.SetActive(true);
        chestTop.gameObject.SetActive(true);
        var lid = chestTop.rectTransform;
        // The lid is put back by hand because the last reveal left it raised; it then climbs from
        // y 250 to 420.
        lid.anchoredPosition = LidClosed;
        lid.DOLocalMove(new Vector3(LidClosed.x, LidClosed.y + 170, 0), 0.35f).SetEase(Ease.OutBack);
        lid.DOLocalRotateZ(-14f, 0.35f);
        glow.gameObject.SetActive(true);
        glow.transform.localScale = Vector3.one * 0.3f;
        glow.transform.DOScale(1f, 0.4f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.3f);

        FillRows(reveal);
        rows.gameObject.SetActive(true);
        rows.localScale = Vector3.one * 0.8f;
        rows.DOScale(1f, 0.25f).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(0.4f);
        continueButton.gameObject.SetActive(true);
    }

    public static readonly Vector2 LidClosed = new(0, 250);

    /// <summary>
    /// Turns the reveal's treasures into text lines first, because the number of lines decides
    /// where the top row sits.
    /// </summary>
    void FillRows(TreasureAnim reveal)
    {
        var lines = new List<(string icon, string text)>();
        var item = 0;
        foreach (var t in reveal.treasures)
        {
            switch (t)
            {
                case TreasureAnim.TreasureType.Coins:
                    lines.Add(("ui/icon/coin", reveal.numCoins + " " + LanguageWizard.GetGameText("Prize_Coins")));
                    break;
                case TreasureAnim.TreasureType.PremiumCoins:
                    lines.Add(("ui/icon/diamond", DiamondLine(reveal.numDiamonds)));
                    if (reveal.numCoins > 0) lines.Add(("ui/icon/coin", reveal.numCoins + " " + LanguageWizard.GetGameText("Prize_Coins")));
                    break;
                case TreasureAnim.TreasureType.Collectible:
                    // TreasureAnim adds to treasures and newCollectibles in step, so one running
                    // index pairs each Collectible entry with its item.
                    var c = item < reveal.newCollectibles.Count ? reveal.newCollectibles[item++] : null;
                    if (c == null) break;
                    var icon = ArtCatalog.Has("item/" + c.idName) ? "item/" + c.idName : "ui/icon/treasure";
                    lines.Add((icon, LanguageWizard.GetColText(c.c_name)));
                    break;
            }
        }
        // With items in the chest, Prepare adds no coin or diamond entry to treasures, so the
        // money is appended here with a plus sign and is not listed twice.
        if (reveal.extraReward)
        {
            if (reveal.numCoins > 0) lines.Add(("ui/icon/coin", "+" + reveal.numCoins + " " + LanguageWizard.GetGameText("Prize_Coins")));
            if (reveal.numDiamonds > 0) lines.Add(("ui/icon/diamond", "+" + DiamondLine(reveal.numDiamonds)));
        }

        const float rowH = 150f;
        // Centres the block on zero: three lines start at 150 and go on to 0 and -150.
        var y = (lines.Count - 1) * rowH / 2f;
        foreach (var (icon, text) in lines)
        {
            var row = UiFactory.Picture("Row", rows, "ui/panel/cream", new Vector2(0, y), new Vector2(860, 130));
            UiFactory.Picture("Icon", row.transform, icon, new Vector2(-340, 0), new Vector2(110, 110));
            UiFactory.Value("Text", row.transform, text, 56, new Vector2(70, 0), new Vector2(640, 110),
                TextAnchor.MiddleLeft, new Color(0.35f, 0.22f, 0.12f, 1f));
            y -= rowH;
        }
    }

    /// <summary>
    /// Both callers pass a count above zero, so the singular text is used for exactly one diamond.
    /// </summary>
    static string DiamondLine(int n) =>
        n + " " + LanguageWizard.GetGameText(n <= 1 ? "Prize_Diamond" : "Prize_Diamonds");
}
