namespace Barkwright;

/// <summary>The dog menu shown over a selected dog; its send and train buttons act through the dog's information panel.</summary>
public class PopUpVuvav : PopUp
{
    public Button missionButton;
    public Button trainingButton;

    public override void Update()
    {
        base.Update();
        if (BackKey.Take(this)) HidePop();
    }

    /// <summary>Closed by the player (outside tap, back key): the camera zooms back out.</summary>
    public override void HidePop() => HidePopExtra(true);

    public void TapTrain()
    {
        base.HidePop();
        uiManager?.SelectTraining();
    }

    public void GoBarracks() => uiManager?.GoBarracks(null);

    public void HidePopExtra(bool mustHide)
    {
        base.HidePop();
        if (mustHide) uiManager?.DoZoomOut();
    }
}
