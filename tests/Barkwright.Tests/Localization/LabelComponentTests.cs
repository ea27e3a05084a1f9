/*
 * Tests the components that keep labels, title pictures, scenery and text fields in step with the
 * chosen language. Each test starts a headless host in English, builds objects, then changes the
 * language or material number on LanguageWizard and reads the label back. That state is shared, so
 * one change reaches every subscribed component. Components whose fields must be set before they
 * first draw are built inside a GameObject.Building scope, and their first draw comes when the
 * scope closes.
 */
using Barkwright;

namespace Barkwright.Tests.Localization;

using Text = Barkwright.Engine.Text;

public class LabelComponentTests
{
    static HeadlessHost Host() => new(new HeadlessHostOptions { Language = SystemLanguage.English });

    static (GameObject go, Text label) Label(string name)
    {
        var go = new GameObject(name);
        return (go, go.AddComponent<Text>());
    }

    [Fact]
    public void Helper_follows_language_changes_only_while_enabled_and_catches_up_when_shown_again()
    {
        using var host = Host();
        Text label;
        GameObject go;
        using (GameObject.Building())
        {
            (go, label) = Label("yes");
            var helper = go.AddComponent<LocalizationHelper>();
            // Set inside the scope, so the helper already has its key when it first draws.
            helper.localizationID = "Menu_Yes";
        }
        host.RunFrames(1);
        Assert.Equal("Yes", label.text);
        Assert.Same(LanguageWizard.CurrentFont, label.font);

        LanguageWizard.SetLanguage(SystemLanguage.Japanese);
        Assert.Equal(Game.Instance.GetRow("Menu_Yes")._JPN, label.text);
        Assert.Equal("Boku2-Bold SDF", label.font.name);

        go.SetActive(false);
        LanguageWizard.SetLanguage(SystemLanguage.English);
        // A hidden helper misses the change to English and keeps the Japanese font; enabling it
        // again redraws both text and font.
        Assert.Equal("Boku2-Bold SDF", label.font.name);
        go.SetActive(true);
        Assert.Equal("Yes", label.text);
        Assert.Equal(LanguageWizard.MainFontName, label.font.name);
    }

    [Fact]
    public void Helper_without_text_updates_only_swaps_the_font_and_world_helper_behaves_the_same()
    {
        using var host = Host();
        GameObject go;
        Text label, world;
        using (GameObject.Building())
        {
            (go, label) = Label("fixed");
            label.text = "12345";
            var h = go.AddComponent<LocalizationHelper>();
            h.localizationID = "Menu_Yes";
            // The key is valid, but with this off the helper leaves the text alone and changes
            // only the font.
            h.mustUpdateText = false;
            GameObject w;
            (w, world) = Label("sign");
            w.AddComponent<InGameLocalizationHelper>().localizationID = "Menu_No";
        }
        LanguageWizard.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("12345", label.text);
        Assert.Equal("Bitter-Bold SDF", label.font.name);
        Assert.Equal(Game.Instance.GetRow("Menu_No")._RU, world.text);
        // Both helpers take the one font object LanguageWizard holds, not copies of it.
        Assert.Same(label.font, world.font);
    }

    [Fact]
    public void Affixes_swap_places_in_Japanese_only()
    {
        using var host = Host();
        Text label;
        LanguageLocalize loc;
        var changes = 0;
        using (GameObject.Building())
        {
            GameObject go;
            (go, label) = Label("bracketed");
            loc = go.AddComponent<LanguageLocalize>();
            loc.label = label;
            loc.id = "Menu_Yes";
            loc.addAtTheStart = "[";
            loc.addAtTheEnd = "]";
            loc.switchOnjapanesse = true;
            loc.MaterialId = 3;
            // Added inside the scope, the listener also hears the first draw.
            loc.TextChanged += l => { Assert.Same(loc, l); changes++; };
        }
        Assert.Equal("[Yes]", label.text);
        // Drawing does not pass MaterialId on to the label, which stays on material 0.
        Assert.Equal(0, label.materialIndex);

        LanguageWizard.SetLanguage(SystemLanguage.Japanese);
        // The two strings trade places as they are and are not mirrored, so the brackets point
        // outwards.
        Assert.Equal("]" + Game.Instance.GetRow("Menu_Yes")._JPN + "[", label.text);

        loc.switchOnjapanesse = false;
        // Changing the switch does not redraw by itself; Draw applies it.
        loc.Draw();
        Assert.Equal("[" + Game.Instance.GetRow("Menu_Yes")._JPN + "]", label.text);
        // One change each for the first draw, the switch to Japanese and the direct Draw call.
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Letterform_keeps_its_authored_font_until_a_change_then_follows_the_material_number()
    {
        using var host = Host();
        var authored = new Font("Hand lettering", new[] { "Noto Sans" });
        TallowLetterform lf, off;
        using (GameObject.Building())
        {
            var (go, label) = Label("letterform");
            label.font = authored;
            lf = go.AddComponent<TallowLetterform>();
            lf.m_key = "Gasha_Now";
            var (go2, label2) = Label("unsubscribed");
            off = go2.AddComponent<TallowLetterform>();
            off.m_key = "Gasha_Now";
            // Without the subscription the material change below does not reach this label, so its
            // font stays null.
            off.requiredSubcription = false;
        }
        Assert.Equal("Now!", lf.label.text);
        // The first draw sets the text but leaves a font that was chosen by hand.
        Assert.Same(authored, lf.label.font);

        LanguageWizard.CurrentMaterialIndex = 3;
        Assert.Equal(3, lf.label.materialIndex);
        // A material change also brings in the current font, since a material number refers to
        // that font's pack.
        Assert.Same(LanguageWizard.CurrentFont, lf.label.font);
        Assert.Null(off.label.font);

        LanguageWizard.CurrentMaterialIndex = 40; // past the pack: the first material
        Assert.Equal(0, lf.label.materialIndex);

        // After unsubscribing, the change to 2 is not heard and the label stays at 0.
        lf.MaterialSubscription(false);
        LanguageWizard.CurrentMaterialIndex = 2;
        Assert.Equal(0, lf.label.materialIndex);

        // A direct call works without a subscription.
        lf.SetTextWithMaterialIndex("99", 1);
        Assert.Equal("99", lf.label.text);
        Assert.Equal(1, lf.label.materialIndex);
    }

    [Fact]
    public void English_scenery_hides_in_Spanish()
    {
        using var host = Host();
        // The scenery is a separate object from its controller, so hiding it does not stop the
        // controller from hearing the next language change.
        var scenery = new GameObject("english sign");
        using (GameObject.Building())
            new GameObject("tepete").AddComponent<LocalizationTepete>().tapeteEnglish = scenery;
        Assert.True(scenery.activeSelf);
        LanguageWizard.SetLanguage(SystemLanguage.Spanish);
        Assert.False(scenery.activeSelf);
        // Catalan brings the scenery back, so hiding belongs to Spanish and not to every language
        // but English.
        LanguageWizard.SetLanguage(SystemLanguage.Catalan);
        Assert.True(scenery.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Title_picture_appears_after_one_second_or_the_image_hides(bool hasPicture)
    {
        using var host = Host();
        var title = Sprite.Create("title", 4, 4, () => new byte[64]);
        Image image;
        using (GameObject.Building())
        {
            var go = new GameObject("title");
            image = go.AddComponent<Image>();
            // The null entry stands for a language with no picture; the image is then switched off
            // instead of showing blank.
            go.AddComponent<LocalizedTittle>().Tittles = hasPicture ? new[] { title } : new Sprite[] { null };
            go.GetComponent<LocalizedTittle>().picture = image;
        }
        // The two runs stop at 0.9 and 1.1 seconds, on either side of the one-second delay. Before
        // it the image is still enabled in both cases.
        host.RunSeconds(0.9);
        Assert.Null(image.sprite);
        Assert.True(image.enabled);
        host.RunSeconds(0.2);
        Assert.Equal(hasPicture ? title : null, image.sprite);
        Assert.Equal(hasPicture, image.enabled);
    }

    [Fact]
    public void Text_field_takes_the_current_font_and_the_text()
    {
        using var host = Host();
        var go = new GameObject("code");
        var shown = go.AddComponent<Text>();
        var field = go.AddComponent<InputField>();
        field.textComponent = shown;
        LanguageWizard.SetLanguage(SystemLanguage.Korean);
        // The text object has no localization component, so its Korean font can only come from
        // this call.
        field.UpdateText("ABC-123");
        Assert.Equal("ABC-123", field.text);
        Assert.Equal("Typo_DodamM SDF", shown.font.name);
    }

    [Fact]
    public void Japanese_forcing_aid_keeps_one_copy_and_switches_the_language_each_time()
    {
        using var host = Host();
        var first = new GameObject("aid").AddComponent<LocalizationManager>();
        Assert.Equal(SystemLanguage.Japanese, LanguageWizard.currentLanguage);
        LanguageWizard.SetLanguage(SystemLanguage.English);
        // The second copy still forces Japanese before it goes away, while Instance keeps pointing
        // at the first.
        var second = new GameObject("aid 2").AddComponent<LocalizationManager>();
        host.RunFrames(1);
        Assert.Equal(SystemLanguage.Japanese, LanguageWizard.currentLanguage);
        Assert.Same(first, LocalizationManager.Instance);
        // Compared with == because a destroyed engine object equals null there while the C#
        // reference itself is still set.
        Assert.True(second == null);
    }
}
