namespace Barkwright;

// The wallet display.
public partial class UIManager
{
    public void AddCoins(int coins, bool updateUI, bool isAnimated) { }
    public void AddPremiumCoins(int pCoins, bool updateUI) { }
    public void UpdateCurrencyUI(bool firstOne) { }
}
