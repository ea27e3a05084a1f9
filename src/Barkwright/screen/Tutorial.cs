namespace Barkwright;

/// <summary>The guided first session. Not built yet: it never runs, so every tutorial hook says no.</summary>
public class Tutorial : MonoBehaviour
{
    public UIManager uiManager;
    public int tutorialPhase;
    public int textIndex;

    public void SetupPhaseTutorial() { }
    public void TurnOffSelectors() { }
}
