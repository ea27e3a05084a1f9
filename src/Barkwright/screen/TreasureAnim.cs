namespace Barkwright;

/// <summary>The reward reveal after a mission: chest, reward lines, item.</summary>
public class TreasureAnim : MonoBehaviour
{
    public enum TreasureType { Coins = 0, PremiumCoins = 1, Collectible = 2 }

    public UIManager uiManager;

    public void SetInfo(VuvavStats stats, ChestData.ChestReward[] chestRewards, ChestsDatas.RewardChestType typeChest, int powerGained, int idMission) { }
}
