namespace Barkwright;

/// <summary>One chest tier: the coins every chest of it pays, and its table of ten reward lines.</summary>
public class ChestData
{
    /// <summary>One drawn reward line, as the reveal and the capsule machine pay it out.</summary>
    public class ChestReward
    {
        public int coins;
        public int p_coins;
        public bool collectible;
        public bool trophy;
        public bool tennisCollectible;

        public ChestReward() { }

        /// <summary>Draws coins and premium coins from their ranges (both ends included, truncated) and copies the flags.</summary>
        public ChestReward(Vector2 coins, Vector2 p_coins, bool collectible, bool trophy, bool tennisCollectible)
        {
            this.coins = Draw(coins);
            this.p_coins = Draw(p_coins);
            this.collectible = collectible;
            this.trophy = trophy;
            this.tennisCollectible = tennisCollectible;
        }

        /// <summary>A coins-only line.</summary>
        public ChestReward(Vector2 gold) => coins = Draw(gold);

        static int Draw(Vector2 range) => (int)Random.Range(range.x, range.y);
    }

    public ChestsDatas.RewardChestType chestType;
    [MinMax] public Vector2 alwaysGold;
    public RewardData[] rewardsData = Array.Empty<RewardData>();

    /// <summary>
    /// The two lines of one chest: a rolled line (or a forced treasure / trophy with nothing else on it),
    /// then the tier's coins-only line.
    /// </summary>
    public ChestReward[] GetChestReward(bool collectible, bool trophy)
    {
        ChestReward first;
        if (!collectible && !trophy)
        {
            int b = Random.Range(0, 101);
            var row = rewardsData[b == 100 ? 0 : b / 10];
            Debug.Log("collectible " + row.collectible + " trophy: " + row.trophy);
            first = new ChestReward(row.gold, row.diamond, row.collectible, row.trophy, row.tennisCollectible);
        }
        else if (collectible) first = new ChestReward { collectible = true };
        else first = new ChestReward { trophy = true };

        return new[] { first, new ChestReward(alwaysGold) };
    }
}
