namespace Barkwright;

/// <summary>The wallet: coins and premium coins (diamonds). It never refuses; spenders test first.</summary>
public class Currency
{
    int coins;
    int premiumCoins;

    public Currency() { }

    public Currency(int coins, int premiumCoins)
    {
        this.coins = coins;
        this.premiumCoins = premiumCoins;
    }

    // Sums saturate: a full purse stays full instead of wrapping round to a debt, and none goes below zero.
    public void AddCoins(int value) => coins = Sum(coins, value);
    public void AddPremiumCoins(int value) => premiumCoins = Sum(premiumCoins, value);
    public void RemoveCoins(int value) => coins = Math.Max(coins - value, 0);
    public void RemovePremiumCoins(int value) => premiumCoins = Math.Max(premiumCoins - value, 0);
    public bool hasCoinsToSpend(int value) => coins >= value;
    public bool HasPremiumCoinsToSpend(int value) => premiumCoins >= value;
    public int ReturnCoins() => coins;
    public int ReturnPremiumCoins() => premiumCoins;

    static int Sum(int have, int add) => (int)Math.Clamp((long)have + add, 0, int.MaxValue);
}
