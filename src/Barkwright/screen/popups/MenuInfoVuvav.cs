namespace Barkwright;

/// <summary>The dog information panel with its send button and price.</summary>
public class MenuInfoVuvav : MonoBehaviour
{
    public UIManager uiManager;

    public void FillInfo(string vuvavName, int level, int power, GameObject dog, int actionNumber) { }
    public void TapMission() { }
}
