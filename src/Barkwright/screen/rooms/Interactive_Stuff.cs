namespace Barkwright;

/// <summary>A tappable prop in a room.</summary>
public class Interactive_Stuff : MonoBehaviour
{
    public enum InteractiveType { None, OneTimeOnly, Repeat }

    public InteractiveType type;
    public Animator animator;
    public int sound;
}
