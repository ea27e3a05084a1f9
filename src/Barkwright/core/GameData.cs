namespace Barkwright;

/// <summary>
/// The shared data assets, made once per run and wired together. Every component that needs the roster,
/// the wallet, the tables or the catalogue gets them from here (never a copy).
/// </summary>
public class GameData
{
    public readonly GeneralData generalData;
    public readonly ActionCostData actionCostData;
    public readonly ShibasManager shibasManager;
    public readonly Currency currency;
    public readonly ChestsDatas chestsDatas;
    public readonly CollectiblesList collectiblesList;
    public readonly Gashapon gashapon;
    public readonly OpenedGashapon openedGashapon;
    public readonly SettingsData settingsData;

    // Assets of later subsystems (the scene-to-scene dog request) are added here and wired in the constructor below.

    public GameData()
    {
        generalData = new GeneralData();
        actionCostData = EconomyTables.CreateActionCostData();
        actionCostData.g_data = generalData;

        shibasManager = new ShibasManager
        {
            actionData = actionCostData,
            g_data = generalData,
        };

        currency = new Currency(EconomyTables.StartCoins, EconomyTables.StartPremiumCoins);

        chestsDatas = ChestTables.CreateChestsDatas();
        chestsDatas.g_data = generalData;

        collectiblesList = CollectibleCatalogue.CreateCollectiblesList();

        gashapon = GashaponTables.CreateGashapon();
        gashapon.OnEnable();
        openedGashapon = new OpenedGashapon();
        settingsData = new SettingsData();
    }
}
