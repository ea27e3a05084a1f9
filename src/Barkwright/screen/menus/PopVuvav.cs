namespace Barkwright;

/// <summary>One off-screen dog marker.</summary>
public class PopVuvav : MonoBehaviour
{
    public int id;
    public GameObject vuvav;
    public UIManager uiManager;
}
