namespace Barkwright;

/// <summary>Hides a panel with the back key.</summary>
public class HideShowGO : MonoBehaviour
{
    public GameObject goToHideOnEscape;
}
