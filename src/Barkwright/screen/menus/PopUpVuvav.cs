namespace Barkwright;

/// <summary>The dog menu shown over a selected dog.</summary>
public class PopUpVuvav : PopUp
{
    public Button missionButton;
    public Button trainingButton;

    public void TapTrain() { }
    public void GoBarracks() { }
    public void HidePopExtra(bool mustHide) { }
}
