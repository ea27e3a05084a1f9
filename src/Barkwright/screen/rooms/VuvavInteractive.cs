namespace Barkwright;

/// <summary>A dog in the room: taps and its poses.</summary>
public class VuvavInteractive : MonoBehaviour
{
    public UIManager uiManager;
    public VuvavController myController;
    public bool isMorphing;
    public bool idleIs3Q;

    public void UpdateAnims() { }
    public void SelectDog() { }
    public void PlayMorphingPose() { }
    public void PlayMorphingLoop() { }
    public void PlayIdle() { }
    public void PlayMissionSendAnim() { }
    public void PlayTrainingFinishAnim() { }
    public void ReturnIdle() { }
    public void BackToIdle() { }
}
