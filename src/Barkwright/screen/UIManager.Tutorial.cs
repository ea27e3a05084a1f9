namespace Barkwright;

// What the tutorial may ask of the screen. The tutorial is not in the game yet: its object never shows and its
// phase stays 0, so every hook below says no.
public partial class UIManager
{
    public GameObject minigame;
    public Template tutMinigameTemplate;

    public int TutorialPhase => myTutorial != null ? myTutorial.tutorialPhase : 0;
    /// <summary>The tutorial object is on screen.</summary>
    public bool TutorialShowing => myTutorial != null && myTutorial.gameObject.activeSelf;

    public bool CanTapMachineTut() => TutorialPhase == 1;
    public bool CanTapDogTut() => TutorialPhase is 3 or 7 or 13;
    public bool LastRecruitTutorial() => TutorialPhase == 17;
    public bool IsAnimatingDog() => isDoingAnim;

    public void SetupTutMinigame()
    {
        if (tutMinigameTemplate != null) minigame = EngineObject.Instantiate(tutMinigameTemplate);
        if (myCamera != null) myCamera.enabled = false;
    }

    public void FinishTutMinigame()
    {
        if (minigame != null) minigame.SetActive(false);
        if (myCamera != null) myCamera.enabled = true;
    }

    public void TurnOffVuvavSelector()
    {
        if (myTutorial != null) myTutorial.TurnOffSelectors();
    }

    /// <summary>Next tutorial phase: its routine starts and holds the screen.</summary>
    void AdvanceTutorial()
    {
        if (myTutorial == null) return;
        myTutorial.tutorialPhase++;
        myTutorial.textIndex = 0;
        myTutorial.SetupPhaseTutorial();
        isBusy = true;
    }
}
