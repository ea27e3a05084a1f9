namespace Barkwright;

/// <summary>The short send-off a dog gets when it leaves on a mission.</summary>
public class SendMissionAnim : MonoBehaviour
{
    public UIManager uiManager;

    public void SetInfo(GameObject dog, VuvavStats stats) { }
}
