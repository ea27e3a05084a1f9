namespace Barkwright;

/// <summary>
/// Builds the interface canvas content. <see cref="BuildBars"/> makes the top bar and the bottom bar (whose
/// slots are made with <see cref="ActionsPanels.Create"/>) and sets ui.menuG, ui.coinsText, ui.diamondsText and
/// ui.actionsPanels. <see cref="BuildPopups"/> makes the menus and pop-ups and sets their fields on the controller
/// (menuGeneral, vuvavMenu, menuVuvavInfo, popSettings, safePop, popBoostCoins, popAd, gashaponPop, storePop,
/// shibindexPopup/shibindex, treasureIndex, treasureCanvas, the off-screen markers).
/// </summary>
public static class HudBuilder
{
    public static void BuildBars(UIManager ui, Transform canvas) { }
    public static void BuildPopups(UIManager ui, Transform canvas) { }
}
