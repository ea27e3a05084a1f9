namespace Barkwright.Tests.MainScreen;

public class WalletTests
{
    [Fact]
    public void Gains_count_up_one_by_one_and_spending_shows_at_once()
    {
        using var g = new ScreenHarness();
        var start = g.Data.currency.ReturnCoins();
        Assert.Equal(start.ToString(), g.Ui.coinsText.text);

        g.Ui.AddCoins(50, true, true);
        g.Host.RunSeconds(0.5);
        var midway = UIManager.ShownNumber(g.Ui.coinsText);
        Assert.InRange(midway, start + 1, start + 49);
        g.Host.RunSeconds(1.5); // one number per step; a step never lasts less than a frame
        Assert.Equal(start + 50, UIManager.ShownNumber(g.Ui.coinsText));

        g.Data.currency.RemoveCoins(30);
        g.Ui.UpdateCurrencyUI(false);
        Assert.Equal(start + 20, UIManager.ShownNumber(g.Ui.coinsText));
    }

    [Fact]
    public void A_new_gain_while_counting_restarts_from_the_shown_number()
    {
        using var g = new ScreenHarness();
        g.Ui.AddPremiumCoins(10, true);
        g.Host.RunSeconds(0.2);
        g.Ui.AddPremiumCoins(10, true);
        g.Host.RunSeconds(2);
        Assert.Equal(g.Data.currency.ReturnPremiumCoins(), UIManager.ShownNumber(g.Ui.diamondsText));
    }
}
