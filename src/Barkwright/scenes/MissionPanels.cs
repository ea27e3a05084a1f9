namespace Barkwright;

/// <summary>Builds the mission hand-off panels of a play scene: the send-off and the reward reveal.</summary>
public static partial class MissionPanels
{
    public static void BuildSendAnim(UIManager ui, Transform canvas)
    {
        var go = UiFactory.Fill("SendMission", canvas).gameObject;
        ui.missionAnim = go.AddComponent<SendMissionAnim>();
        ui.missionAnim.uiManager = ui;
        go.SetActive(false);
    }

    public static void BuildReveal(UIManager ui, Transform canvas)
    {
        var go = UiFactory.Fill("TreasureAnim", canvas).gameObject;
        ui.treasureAnim = go.AddComponent<TreasureAnim>();
        ui.treasureAnim.uiManager = ui;
        go.SetActive(false);
    }
}
