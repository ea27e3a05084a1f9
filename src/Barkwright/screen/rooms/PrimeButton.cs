namespace Barkwright;

/// <summary>The store object in the room: a tap opens the store.</summary>
public class PrimeButton : MonoBehaviour
{
    public UIManager uiManager;

    public override void OnMouseUpAsButton()
    {
        if (uiManager == null || uiManager.isBusy || EventSystem.current.IsPointerOverGameObject()) return;
        if (uiManager.myTutorial != null && uiManager.myTutorial.gameObject.activeSelf) return;
        uiManager.ToggleStore(true);
    }
}
