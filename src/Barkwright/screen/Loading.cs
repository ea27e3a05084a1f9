namespace Barkwright;

/// <summary>
/// Scene changes behind a cover, and the black and white fades used by the reveals. The cover slides in on the
/// trigger "Show" and calls <see cref="LoadScene"/> once the screen is covered; a new scene opens by uncovering.
/// </summary>
public class Loading : MonoBehaviour
{
    public const string trigger = "Show";
    public const string coverState = "Cover";
    public const string uncoverState = "Uncover";
    public const float CoverLength = 0.45f;
    public const float FadeLength = 0.4f;

    public string SceneToLoad = UIManager.sceneBarracks;
    public VuvavSelectedUI selectedManager;
    public Animator myAnim;
    public Image blackImage;
    public Image whiteImage;
    /// <summary>The controller of this scene (for the tutorial's in-place minigame).</summary>
    public UIManager uiManager;

    public override void Awake()
    {
        if (myAnim != null) myAnim.enabled = true;
    }

    public void StartLoading(string nextScene, VuvavStats selectedDog)
    {
        SceneToLoad = nextScene;
        if (myAnim != null) myAnim.SetTrigger(trigger);
        UiSounds.Loading();
        if (selectedDog != null && selectedManager != null) selectedManager.vuvavSelected = selectedDog;
        if (myAnim == null) LoadScene();
    }

    public void LoadScene()
    {
        if (uiManager != null && uiManager.TutorialShowing)
        {
            uiManager.SetupTutMinigame();
            return;
        }
        SceneManager.LoadScene(SceneToLoad);
    }

    public void DoFade() => FadeIn(blackImage, Color.black);
    public void ExitFade() => FadeOut(blackImage);
    public void DoWhiteFade() => FadeIn(whiteImage, Color.white);
    public void ExitWhiteFade() => FadeOut(whiteImage);

    static void FadeIn(Image img, Color color)
    {
        if (img == null) return;
        DOTween.Kill(img);
        img.color = new Color(color.r, color.g, color.b, 0f);
        img.gameObject.SetActive(true);
        img.DOFade(1f, FadeLength);
    }

    static void FadeOut(Image img)
    {
        if (img == null || !img.gameObject.activeSelf) return;
        DOTween.Kill(img);
        img.DOFade(0f, FadeLength).OnComplete(() => { if (img != null) img.gameObject.SetActive(false); });
    }
}
