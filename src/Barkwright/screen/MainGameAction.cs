namespace Barkwright;

/// <summary>One entry of the main screen's active-actions list.</summary>
public class MainGameAction
{
    public ActionType actionType;
    /// <summary>For missions the mission's id; for training a dog's roster index.</summary>
    public int actionIndex;
    public bool isVideo;

    public MainGameAction(ActionType myType, int index)
    {
        actionType = myType;
        actionIndex = index;
    }
}
