namespace Barkwright;

/// <summary>The map panel: one button per room.</summary>
public class CanvasMap : MonoBehaviour
{
    public const string outTrigger = "Out";

    public UIManager uiManager;
    public Animator myAnim;

    public void TapBarracks() { }
    public void TapTraining() { }
    public void TapControlRoom() { }
    public void TurnOffMap() { }
}
