namespace Barkwright;

/// <summary>Scene changes behind a cover, and the black and white fades.</summary>
public class Loading : MonoBehaviour
{
    public const string trigger = "Show";

    public string SceneToLoad = UIManager.sceneBarracks;
    public VuvavSelectedUI selectedManager;
    public Image blackImage;
    public Image whiteImage;

    public void StartLoading(string nextScene, VuvavStats selectedDog) { }
    public void LoadScene() { }
    public void DoFade() { }
    public void ExitFade() { }
    public void DoWhiteFade() { }
    public void ExitWhiteFade() { }
}
