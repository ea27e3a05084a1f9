namespace Barkwright;

/// <summary>The trophy case.</summary>
public class TreasureScroller : MonoBehaviour
{
    public UIManager uiManager;
    public bool fromDetail;

    public void SetupTreasureCase() { }
    public void FindCollectible(Collectible collectible) { }
    public void Close() { }
}
