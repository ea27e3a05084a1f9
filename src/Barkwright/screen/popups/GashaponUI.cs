namespace Barkwright;

/// <summary>The daily capsule prize pop-up.</summary>
public class GashaponUI : MonoBehaviour
{
    public UIManager uiManager;
}
