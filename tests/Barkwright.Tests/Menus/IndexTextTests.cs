using Barkwright.Tests.MainScreen;

namespace Barkwright.Tests.Menus;

public class IndexTextTests
{
    // The index builds its cards while it shows: every card reads a real text, never the missing-key line.
    [Fact]
    public void Dog_index_cards_show_names_and_unknown_marks_in_the_current_language()
    {
        using var g = new ScreenHarness();
        g.Ui.ToggleShibindex();
        g.Host.RunSeconds(0.3);
        var texts = g.Ui.shibindex.grid.GetComponentsInChildren<Barkwright.Engine.Text>().Select(t => t.text).ToList();
        Assert.Equal(12, texts.Count);
        Assert.DoesNotContain(LanguageWizard.NOT_LOCALIZED, texts);
        Assert.Contains(LanguageWizard.GetDogText(g.FirstDog.myName), texts);
    }
}
