namespace Barkwright;

/// <summary>Two-finger pinch that opens the map.</summary>
public class CameraManipulation : MonoBehaviour
{
    public UIManager uiManager;
}
