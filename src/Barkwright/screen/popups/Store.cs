namespace Barkwright;

/// <summary>The store pop-up.</summary>
public class Store : MonoBehaviour
{
    public UIManager uiManager;
}
