namespace Barkwright;

/// <summary>Confirms paying coins to finish a mission at once.</summary>
public class PopUpBoost : PopUp
{
    public void SetInfo(int missionID, int cost, ActionsPanels panel) { }
}
