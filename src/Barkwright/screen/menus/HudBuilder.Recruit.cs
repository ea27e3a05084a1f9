/*
 * Builds the interface side of dog recruiting while the canvas is being filled. BuildBars calls
 * BuildRecruitPrice first, so the price and title lie beneath everything added later; BuildPopups
 * calls BuildRecruit last. Both hand the finished pieces to the recruit machine, the pop-up or the
 * UI manager, which use them from then on.
 */
namespace Barkwright;

// The recruit machine's price label, its confirmation and the new dog's arrival card.
public static partial class HudBuilder
{
    // Under every bar and panel: the price belongs to the room, it only rides on the interface to be legible.
    static void BuildRecruitPrice(UIManager ui, Transform canvas)
    {
        // With no machine to hold them, neither the price nor the title is built.
        if (ui.recruitMachine == null) return;
        var price = UiFactory.Value("RecruitPrice", canvas, "", 40, Vector2.zero, new Vector2(150, 40));
        price.color = new Color(0.55f, 1f, 0.65f, 1f);
        ui.recruitMachine.costText = price;
        var title = UiFactory.Label("RecruitTitle", canvas, "Menu_Recruit", 40, Vector2.zero, new Vector2(300, 60), color: HudStyle.Ink);
        // Long translations shrink to fit the 300 × 60 box, down to size 8.
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = 8;
        ui.recruitMachine.titleLabel = title;
    }

    static void BuildRecruit(UIManager ui, Transform canvas)
    {
        var size = new Vector2(860, 820);
        var (root, panel) = PopRoot("RecruitPopup", canvas, "ui/panel/cream", Vector2.zero, size);
        // Pop also switches the root off, so everything below is added to a hidden pop-up.
        var pop = Pop<PopUpRecruit>(ui, root, panel);
        ui.recruitPop = pop;
        pop.backImage = panel.GetComponent<Image>();
        // The cross sits 40 in from the panel's corner, here at (390, 370), and answers no, just
        // like the pink button.
        CloseButton(panel, size, pop.TapNo);
        UiFactory.Picture("Machine", panel, "machine/teleporter/green", new Vector2(0, 200), new Vector2(220, 330));
        pop.message = UiFactory.Label("Question", panel, "Recruit_Message", 60, new Vector2(0, -20), new Vector2(740, 110), color: HudStyle.Ink);
        var badge = UiFactory.Picture("Price", panel, "ui/badge/price", new Vector2(0, -150), new Vector2(320, 110));
        UiFactory.Picture("Diamond", badge.transform, "ui/icon/diamond", new Vector2(-100, 0), new Vector2(80, 80));
        pop.currencyText = UiFactory.Value("Cost", badge.transform, "0", 60, new Vector2(40, 2), new Vector2(180, 80), color: HudStyle.Ink);
        UiFactory.TextButton("Yes", panel, "green", "Recruit", new Vector2(-190, -310), new Vector2(340, 150), pop.TapYesRecruit);
        UiFactory.TextButton("No", panel, "pink", "Menu_No", new Vector2(190, -310), new Vector2(340, 150), pop.TapNo);

        // The arrival card sits high, above the dog the camera zooms to.
        var arrival = UiFactory.Fill("RecruitArrival", canvas).gameObject.AddComponent<RecruitArrival>();
        // Only the card is hidden further down; the full-screen object carrying RecruitArrival
        // stays active, so the component can still run and show it.
        arrival.uiManager = ui;
        var card = UiFactory.Picture("Card", arrival.transform, "ui/panel/cream", new Vector2(0, 520), new Vector2(820, 300));
        UiFactory.Picture("Halo", card.transform, "fx/sparkle/1", new Vector2(-250, 10), new Vector2(300, 300));
        // Built after the halo on the same centre, so the head covers it and leaves a rim of 35.
        arrival.head = UiFactory.Picture("Head", card.transform, "ui/glyph/paw_left", new Vector2(-250, 10), new Vector2(230, 230));
        var ribbon = UiFactory.Picture("Ribbon", card.transform, "ui/ribbon", new Vector2(110, 10), new Vector2(520, 150));
        arrival.dogName = UiFactory.Value("Name", ribbon.transform, "", 60, new Vector2(0, 8), new Vector2(420, 90));
        arrival.card = card.gameObject;
        card.gameObject.SetActive(false);
        ui.recruitArrival = arrival;
    }
}
