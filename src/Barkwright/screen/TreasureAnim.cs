namespace Barkwright;

/// <summary>
/// The reward reveal after a mission. This first version opens the chest, lists what it held (coins, diamonds,
/// items) and waits for the player's tap to bring the dog home; the order of the pay-out is the real one: items
/// are found when the reveal shows, the mission is closed and the dog returns, then the wallet is credited and the
/// screen is told the reveal is over.
/// </summary>
public partial class TreasureAnim : MonoBehaviour
{
    public enum TreasureType { Coins = 0, PremiumCoins = 1, Collectible = 2 }

    public UIManager uiManager;
    public ShibasManager vuvavM;
    public CollectiblesList collectiblesM;

    public VuvavStats vuvav;
    public ChestData.ChestReward[] myRewards = Array.Empty<ChestData.ChestReward>();
    public ChestsDatas.RewardChestType chestType;
    public int idMission;
    public float powerGained;
    public int numCoins, numDiamonds, numCollectibles, numTrophies;
    public List<TreasureType> treasures = new();
    public List<Collectible> newCollectibles = new();
    public bool extraReward;

    /// <summary>Scene parts, set by the builder.</summary>
    public TreasureRevealView view;

    bool _closing;

    public void SetInfo(VuvavStats stats, ChestData.ChestReward[] chestRewards, ChestsDatas.RewardChestType typeChest, int powerGained, int idMission)
    {
        treasures = new List<TreasureType>();
        newCollectibles = new List<Collectible>();
        vuvav = stats;
        myRewards = chestRewards ?? Array.Empty<ChestData.ChestReward>();
        chestType = typeChest;
        this.powerGained = powerGained;
        this.idMission = idMission;
        if (view != null) view.SetDog(stats, typeChest);
    }

    public override void OnEnable()
    {
        _closing = false;
        Prepare();
        if (view != null) view.Show(this);
    }

    /// <summary>Sums the coins, takes the items out of the catalogue and lists the entries to show.</summary>
    public void Prepare()
    {
        numCoins = myRewards.Sum(r => r.coins);
        numDiamonds = myRewards.Sum(r => r.p_coins);
        numCollectibles = myRewards.Count(r => r.collectible || r.tennisCollectible);
        numTrophies = myRewards.Count(r => !(r.collectible || r.tennisCollectible) && r.trophy);
        extraReward = false;
        treasures.Clear();
        newCollectibles.Clear();
        if (collectiblesM == null) return;

        for (var i = 0; i < numCollectibles && i < myRewards.Length; i++)
        {
            var tennis = myRewards[i].tennisCollectible && !myRewards[i].collectible;
            var has = tennis ? collectiblesM.HasCollectibleTennis() : collectiblesM.HasCollectible();
            if (!has)
            {
                numCoins += 100;
                numCollectibles = 0;
                break;
            }
            AddItem(tennis ? collectiblesM.ObtainTennisCollectible() : collectiblesM.ObtainRandCollectible());
        }

        if (numTrophies > 0 && vuvav != null)
        {
            if (!collectiblesM.HasTrophy(vuvav.myClass))
            {
                Debug.Log("No trophy");
                numCoins += 100;
                numTrophies = 0;
            }
            else
                for (var i = 0; i < numTrophies; i++) AddItem(collectiblesM.ObtainTrophy(vuvav.myClass));
        }

        if (extraReward) return;
        if (numDiamonds <= 0) { if (numCoins > 0) treasures.Add(TreasureType.Coins); }
        else treasures.Add(TreasureType.PremiumCoins);
    }

    void AddItem(Collectible c)
    {
        if (c == null) return;
        treasures.Add(TreasureType.Collectible);
        newCollectibles.Add(c);
        if (uiManager != null) uiManager.UpdateCollectibles();
        extraReward = true;
    }

    /// <summary>
    /// Going to the background (or closing the game) during the reveal pays it out at once: the items are already
    /// taken from the catalogue, so leaving the mission open would let the next collection grant them a second time.
    /// </summary>
    public override void OnApplicationPause(bool pause)
    {
        if (pause && gameObject.activeInHierarchy) Finish();
    }

    /// <summary>The continue button: close the mission, bring the dog home, pay, and hand back to the screen.</summary>
    public void Finish()
    {
        if (_closing) return;
        _closing = true;
        CloseMission();
        if (uiManager != null) uiManager.ReturnVuvav();
        if (uiManager != null && uiManager.currency != null)
        {
            uiManager.currency.AddCoins(numCoins);
            uiManager.currency.AddPremiumCoins(numDiamonds);
        }
        var last = newCollectibles.Count > 0 && (numCollectibles > 0 || numTrophies > 0) ? newCollectibles[^1] : null;
        if (uiManager != null) uiManager.FinishRewardAnim(last != null, vuvav, last);
    }

    partial void CloseMission();
}
