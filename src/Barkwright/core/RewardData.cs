namespace Barkwright;

/// <summary>One line of a chest's table: coin and diamond ranges and what item it gives.</summary>
public class RewardData
{
    /// <summary>A label for whoever reads the table; no roll looks at it.</summary>
    public enum RewardType
    {
        Collectible = 0,
        Gold = 1,
        Diamond = 2,
        Gashaphon = 3,
        Trophy = 4,
    }

    public RewardType type;
    [MinMax] public Vector2 gold;
    [MinMax] public Vector2 diamond;
    public bool collectible;
    public bool trophy;
    public bool tennisCollectible;
}
