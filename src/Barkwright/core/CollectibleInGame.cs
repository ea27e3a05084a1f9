namespace Barkwright;

/// <summary>A room object that shows one item; the main screen shows it once the item is found.</summary>
public class CollectibleInGame : MonoBehaviour
{
    public Collectible myCollectible;
}
