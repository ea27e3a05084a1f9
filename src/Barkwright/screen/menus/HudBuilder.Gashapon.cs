/*
 * Builds the daily capsule panel once and hands its pieces to a GashaponUI, which holds them as
 * fields. The script is added before the buttons because their taps are bound to its methods.
 * Pieces are laid out in drawing order, later ones over earlier ones, and the prize, the capsule
 * and finally the whole panel are switched off at the end.
 */
using Barkwright.Art;

namespace Barkwright;

// The daily capsule panel: the machine, the four days of the cycle, the next-prize line, the claim button and
// the prize won.
public static partial class HudBuilder
{
    static void BuildGashapon(UIManager ui, Transform canvas)
    {
        var (gasha, panel) = PopRoot("Gashapon", canvas, "ui/panel/pink", new Vector2(0, -60), BigPanel);
        var g = gasha.AddComponent<GashaponUI>();
        ui.gashaponPop = g;
        g.uiManager = ui;
        // Taken from the manager at build time, so ui.gashapon has to be set before this runs.
        g.gashapon = ui.gashapon;
        Title(panel, "Gasha_Daily", BigPanel.y);
        CloseButton(panel, BigPanel, g.TapClose);

        g.machine = UiFactory.Picture("Machine", panel, "machine/gashapon/room", new Vector2(0, 230), new Vector2(470, 727));
        g.capsule = UiFactory.Picture("Capsule", panel, "capsule/gold/open", new Vector2(170, -40), new Vector2(200, 200));

        var days = new Image[4];
        for (var i = 0; i < days.Length; i++)
        {
            // Centres four markers 225 apart: i = 0 to 3 gives x = -337.5, -112.5, 112.5 and
            // 337.5.
            var x = (i - 1.5f) * 225f;
            days[i] = UiFactory.Picture("Day" + (i + 1), panel, GashaponArt.DayMarkerKeys[1], new Vector2(x, -230), new Vector2(150, 150));
            UiFactory.Label("Label", days[i].transform, "Gasha_Day_" + (i + 1), 36, new Vector2(0, -105), new Vector2(210, 54), color: HudStyle.Ink);
        }
        g.rewards = days;

        g.nextPrizeText = UiFactory.Value("NextPrize", panel, "", 48, new Vector2(0, -410), new Vector2(880, 70), color: HudStyle.Ink);

        // Shares the button's centre but is larger and created first, so it shows as a rim around
        // the button.
        g.claimBacking = UiFactory.Picture("ClaimBack", panel, "gashapon/back/normal", new Vector2(0, -565), new Vector2(620, 232));
        g.claimButton = UiFactory.Button("Claim", panel, "gashapon/button/normal", new Vector2(0, -565), new Vector2(460, 170), g.ClickGashapon);
        // The word sits between the capsule halves drawn at the button's ends.
        UiFactory.Label("Label", g.claimButton.transform, "Gasha_Claim", 60, new Vector2(0, 6), new Vector2(270, 100));

        // What the claim paid: a coin box (hidden for a claim without coins) and a diamond box.
        var prize = UiFactory.Rect("Prize", panel, new Vector2(0, -565), new Vector2(860, 160));
        // The prize lies on the same spot as the claim button, so it starts hidden.
        g.prizeBox = prize.gameObject;
        // The amount and icon are children of the box, so hiding coinBox removes the whole coin
        // part and leaves the diamonds.
        var coins = UiFactory.Picture("CoinBox", prize, "ui/badge/price", new Vector2(-200, 0), new Vector2(360, 120));
        g.coinBox = coins.gameObject;
        UiFactory.Picture("Coin", coins.transform, "ui/icon/coin", new Vector2(-120, 0), new Vector2(86, 86));
        g.coinsText = UiFactory.Value("Amount", coins.transform, "0", 60, new Vector2(40, 2), new Vector2(220, 84), color: HudStyle.Ink);
        var gems = UiFactory.Picture("DiamondBox", prize, "ui/badge/price", new Vector2(200, 0), new Vector2(360, 120));
        UiFactory.Picture("Diamond", gems.transform, "ui/icon/diamond", new Vector2(-120, 0), new Vector2(86, 86));
        g.diamondsText = UiFactory.Value("Amount", gems.transform, "0", 60, new Vector2(40, 2), new Vector2(220, 84), color: HudStyle.Ink);
        prize.gameObject.SetActive(false);
        g.capsule.gameObject.SetActive(false);
        gasha.SetActive(false);
    }
}
