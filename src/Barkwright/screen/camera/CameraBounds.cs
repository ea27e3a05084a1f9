namespace Barkwright;

/// <summary>Keeps the world camera's view inside the room.</summary>
public class CameraBounds : MonoBehaviour
{
    public Camera linkedCamera;
    public BoxCollider2D boxCollider;
}
