namespace Barkwright;

// What the tutorial may ask of the screen.
public partial class UIManager
{
    public int TutorialPhase => myTutorial != null ? myTutorial.tutorialPhase : 0;
    /// <summary>The tutorial object is on screen.</summary>
    public bool TutorialShowing => myTutorial != null && myTutorial.gameObject.activeSelf;

    public bool CanTapMachineTut() => TutorialPhase == 1;
    public bool CanTapDogTut() => TutorialPhase is 3 or 7 or 13;
    public bool LastRecruitTutorial() => TutorialPhase == 17;
    public bool IsAnimatingDog() => isDoingAnim;
    public void SetupTutMinigame() { }
    public void FinishTutMinigame() { }
    public void TurnOffVuvavSelector() { }
}
