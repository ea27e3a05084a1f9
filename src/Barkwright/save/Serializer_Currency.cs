/*
 * Copies the wallet's two balances to and from its file; the base class calls Load on awake and
 * Save on application pause, both only while saving is on.
 */
namespace Barkwright;

/// <summary>"Currency.json": the wallet.</summary>
public class Serializer_Currency : Serializer<Serializer_Currency>
{
    public class CurrencySaveData
    {
        public string versionString = "0.1";
        public int coins;
        public int premiumCoins;
    }

    public static bool exist => Live != null;

    public Currency currency;

    public Serializer_Currency() : base("Currency.json") { }

    public override void Load()
    {
        var record = ReadRecord<CurrencySaveData>();
        // Returning before the wallet is touched lets the starting amounts survive a missing or
        // unreadable file.
        if (record == null) return;
        // The file holds the whole wallet, so it replaces the starting amounts rather than adding to them.
        currency.RemoveCoins(currency.ReturnCoins());
        currency.RemovePremiumCoins(currency.ReturnPremiumCoins());
        if (record.coins < 0 || record.premiumCoins < 0)
            Debug.LogWarning(jsonName + ": a negative amount (" + record.coins + " coins, " + record.premiumCoins + " diamonds) is read as 0.");
        // With 50 coins at the start and 120 stored, the removal above leaves 0 and this gives
        // 120; adding alone would give 170.
        currency.AddCoins(record.coins);
        currency.AddPremiumCoins(record.premiumCoins);
    }

    public override void Save() => jsonReader.WriteToJson(path, new CurrencySaveData
    {
        coins = currency.ReturnCoins(),
        premiumCoins = currency.ReturnPremiumCoins(),
    });
}
