using Barkwright.Tests.MainScreen;

namespace Barkwright.Tests.Menus;

public class PressFeedbackTests
{
    [Fact]
    public void A_button_sinks_while_held_shows_its_pressed_picture_and_springs_back_but_a_disabled_one_stays_put()
    {
        using var g = new ScreenHarness();
        if (g.Ui.gashaponPop.gameObject.activeSelf) g.Ui.ToggleGashapon(false);
        g.Ui.ToggleSettings(true);
        g.Host.RunSeconds(0.5);
        var button = g.Ui.popSettings.transform.Find("Panel/LanguageButton").GetComponent<Button>();
        var at = HeadlessHost.ScreenPointOf(button.gameObject).Value;

        g.Host.PointerDown(at);
        g.Host.RunSeconds(PressFeedback.DownTime + 0.05);
        Assert.Equal(PressFeedback.PressedScale, button.transform.localScale.x, 3);
        Assert.Same(Barkwright.Art.ArtSprites.Get("ui/button/wide/blue/pressed"), button.image.overrideSprite);

        g.Host.PointerUp(at);
        g.Host.RunSeconds(PressFeedback.UpTime + 0.05);
        Assert.Equal(1f, button.transform.localScale.x, 3);
        Assert.True(g.Ui.popSettings.languagePop.activeSelf); // and the tap still did its work

        g.Ui.popSettings.CloseLangPop();
        button.interactable = false;
        g.Host.PointerDown(at);
        g.Host.RunSeconds(PressFeedback.DownTime + 0.05);
        Assert.Equal(1f, button.transform.localScale.x, 3);
        g.Host.PointerUp(at);
    }
}
