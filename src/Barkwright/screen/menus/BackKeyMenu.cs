namespace Barkwright;

/// <summary>
/// The back key when no panel took it: on the main screen it opens the main menu, anywhere else it goes back
/// to the barracks. It waits for the panels' turn, so it acts after them in the frame.
/// </summary>
public class BackKeyMenu : MonoBehaviour
{
    public UIManager uiManager;

    public override void LateUpdate()
    {
        if (uiManager == null || uiManager.isBusy) return;
        if (BackKey.TakeUnclaimed()) uiManager.ToggleMainMenu();
    }
}
