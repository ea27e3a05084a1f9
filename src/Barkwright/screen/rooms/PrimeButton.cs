namespace Barkwright;

/// <summary>The store object in the room: a tap opens the store.</summary>
public class PrimeButton : MonoBehaviour
{
    public UIManager uiManager;
}
