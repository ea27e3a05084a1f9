/*
 * Checks the bridge from engine fonts, materials and art to the text rasterizer and sprites. Fonts
 * map to font groups, materials to looks in units of the font size, and art keys to cached
 * sprites. Font groups are global state, so Dispose restores the defaults after each test.
 */
using Barkwright.Art;

namespace Barkwright.Tests.Text;

public class FontAssetTests : IDisposable
{
    public FontAssetTests() => Debug.ConsoleEnabled = false;
    public void Dispose() => FontGroups.ResetToDefaults();

    [Fact]
    public void A_font_named_like_a_group_uses_it_and_other_fonts_get_their_own_group()
    {
        Assert.Equal(FontGroups.Thai, FontAssets.GroupOf(new Font(FontGroups.Thai, Array.Empty<string>())));
        Assert.Equal(FontGroups.Main, FontAssets.GroupOf(null));

        var custom = new Font("labels", new[] { "No Such Face", "DejaVu Sans" }, FontStyle.Bold);
        var group = FontAssets.GroupOf(custom);
        Assert.Same(group, FontAssets.GroupOf(custom));
        // The first family is not installed, so it drops out and only the second is resolved.
        Assert.Equal(new[] { "DejaVu Sans" }, TextRasterizer.Shared.ResolvedFamilies(group));
        Assert.True(FontGroups.Get(group).Bold);
    }

    [Fact]
    public void A_material_becomes_a_look_sized_to_the_font_with_the_shadow_going_down()
    {
        var m = new Barkwright.Engine.FontMaterial("dark", Color.black, outlineWidth: 4, shadowColor: Color.black, shadowOffset: new Vector2(2, -3));
        // Lengths are scaled to pixels and divided by the font size: the outline is 4 × 0.5 / 20 =
        // 0.1 and the shadow 2 × 0.5 / 20 = 0.05 across.
        var look = FontAssets.LookOf(m, canvasToPixels: 0.5f, fontSizePixels: 20);
        Assert.Equal(0.1f, look.OutlineWidth, 4);
        Assert.Equal(0.05f, look.ShadowX, 4);
        Assert.Equal(0.075f, look.ShadowY, 4); // 3 canvas units down = +y in the bitmap
        Assert.True(look.HasOutline && look.HasShadow);
    }

    [Fact]
    public void Preferred_text_sizes_come_from_the_shaping()
    {
        var m = new RasterTextMeasurer();
        var font = new Font(FontGroups.Main, Array.Empty<string>());
        var narrow = m.Measure("iii", font, 40, FontStyle.Normal, 1, 0);
        var wide = m.Measure("WWW", font, 40, FontStyle.Normal, 1, 0);
        Assert.True(wide.x > narrow.x * 1.5f);
        // A wrap width of 200 must break the line, so the height grows; the half unit allowed
        // below covers rounding.
        var wrapped = m.Measure("alpha beta gamma delta", font, 40, FontStyle.Normal, 1, 200);
        Assert.True(wrapped.x <= 200.5f && wrapped.y > narrow.y * 1.5f);
    }

    [Fact]
    public void Art_becomes_sprites_with_the_same_size_pivot_and_pixels()
    {
        var piece = ArtCatalog.All.First();
        var sprite = ArtSprites.Get(piece.Key);
        Assert.Same(sprite, ArtSprites.Get(piece.Key));
        Assert.Equal((piece.Width, piece.Height, piece.PixelsPerUnit), (sprite.width, sprite.height, sprite.pixelsPerUnit));
        Assert.Equal(new Vector2(piece.PivotX, piece.PivotY), sprite.pivot);
        Assert.Equal(ArtCatalog.Render(piece.Key).Bytes, sprite.GetPixels());

        using var log = Debug.Capture();
        Assert.Null(ArtSprites.Get("no/such/picture"));
        // The second request for a missing picture must return null without another warning, so
        // the log does not fill up when a lookup repeats.
        Assert.Null(ArtSprites.Get("no/such/picture"));
        Assert.Single(log.Warnings);
    }
}
