namespace Barkwright;

/// <summary>One-finger pan of the world camera.</summary>
public class CameraDrag : MonoBehaviour
{
    public UIManager uiManager;
    public Camera myCamera;
    public float dragSpeed = 2f;
    public GameObject particlePaw;
    public Vector3 dragOrigin;
}
