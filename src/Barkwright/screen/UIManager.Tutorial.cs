namespace Barkwright;

// What the tutorial may ask of the screen.
public partial class UIManager
{
    int TutorialPhase => myTutorial != null ? myTutorial.tutorialPhase : 0;
    bool TutorialShowing => myTutorial != null && myTutorial.gameObject.activeSelf;

    public bool CanTapMachineTut() => TutorialShowing && TutorialPhase == 1;
    public bool CanTapDogTut() => TutorialShowing && TutorialPhase is 3 or 7 or 13;
    public bool LastRecruitTutorial() => TutorialShowing && TutorialPhase == 17;
    public bool IsAnimatingDog() => isDoingAnim;
    public void SetupTutMinigame() { }
    public void FinishTutMinigame() { }
    public void TurnOffVuvavSelector() { }
}
