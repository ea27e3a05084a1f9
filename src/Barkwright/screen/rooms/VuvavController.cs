namespace Barkwright;

/// <summary>Keeps a dog's stats and raises its off-screen marker.</summary>
public class VuvavController : MonoBehaviour
{
    public VuvavStats stats;
    public float maxDistance = 10.5f;
    public Camera mainCamera;
    public bool popActive;
}
