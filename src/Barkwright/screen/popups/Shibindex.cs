namespace Barkwright;

/// <summary>The dog index.</summary>
public class Shibindex : MonoBehaviour
{
    public UIManager uiManager;

    public void UpdateIndex(List<VuvavStats> shibas, List<VuvavClasses.Classes> untakenClasses) { }
}
