namespace Barkwright;

/// <summary>The map panel: one button per room.</summary>
public class CanvasMap : MonoBehaviour
{
    public const string outTrigger = "Out";

    public UIManager uiManager;
    public Animator myAnim;
    public Image barracksButton, trainingButton, controlButton;

    public override void Awake()
    {
        if (myAnim == null) myAnim = GetComponent<Animator>();
    }

    // The room that shows wears the gold ring.
    public override void OnEnable()
    {
        var scene = SceneManager.GetActiveScene().name;
        Mark(barracksButton, "barracks", scene == UIManager.sceneBarracks);
        Mark(trainingButton, "training", scene == UIManager.sceneTraining);
        Mark(controlButton, "control", scene == UIManager.sceneControl);
    }

    static void Mark(Image button, string room, bool current)
    {
        if (button != null) UiFactory.SetPicture(button, current ? $"map/button/{room}/selected" : $"map/button/{room}");
    }

    // While the map shows nothing else may take the screen (no drag, no pinch, no dog taps).
    public override void Update()
    {
        if (uiManager != null) uiManager.isBusy = true;
    }

    public override void OnDisable()
    {
        if (uiManager != null) uiManager.isBusy = false;
    }

    public void TapBarracks() => Go(UIManager.sceneBarracks, () => uiManager.GoBarracks(null));
    public void TapTraining() => Go(UIManager.sceneTraining, () => uiManager.GoTrainingRoom(null));
    public void TapControlRoom() => Go(UIManager.sceneControl, () => uiManager.GoControlRoom(null));

    void Go(string scene, Action load)
    {
        if (uiManager == null) return;
        if (SceneManager.GetActiveScene().name == scene)
        {
            // The room already shows: only close the map, through the controller's toggle so the map button
            // and the bottom bar come back as well.
            if (gameObject.activeInHierarchy) uiManager.OpenMapCanvas();
            return;
        }
        load();
    }

    /// <summary>Called by the closing animation at its end.</summary>
    public void TurnOffMap() => gameObject.SetActive(false);
}
