namespace Barkwright;

/// <summary>The treasure index: found and still hidden treasures.</summary>
public class TreasureIndex : MonoBehaviour
{
    public UIManager uiManager;
    public List<Collectible> myTreasures = new();
    public List<Collectible> myHiddenTreasures = new();
}
