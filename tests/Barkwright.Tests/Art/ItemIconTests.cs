/*
 * Checks the item icons against a list of keys built here from the catalogue's numbering.
 * RequiredKeys feeds the per-icon drawing test and is also the full expected set for the family
 * test. An icon added or removed in the art therefore needs the same change in RequiredKeys.
 */
using Barkwright.Art;
using SkiaSharp;

namespace Barkwright.Tests.Art;

public class ItemIconTests
{
    static readonly string[] Kinds =
        { "Bee", "Ikari", "Star", "Donut", "KungFu", "Samurai", "Aerobics", "Sentai", "Aqua", "Lucha", "Mariachi", "Magical", "Yakuza" };

    /// <summary>Every item key the catalogue can ask for: 76 treasures, 39 trophies, the hidden item and the ball.</summary>
    public static IEnumerable<object[]> RequiredKeys()
    {
        // Numbers run 1 to 22, 50 to 99 and 100 to 103, which makes 22 + 50 + 4 = 76. The
        // two-digit format turns 1 into "01", as the keys expect.
        var numbers = Enumerable.Range(1, 22).Concat(Enumerable.Range(50, 50)).Select(n => n.ToString("00"))
            .Concat(new[] { "100", "101", "102", "103" });
        foreach (var n in numbers) yield return new object[] { "item/Collectible_" + n };
        foreach (var k in Kinds) for (var i = 1; i <= 3; i++) yield return new object[] { $"item/{k}_Treasure_{i}" };
        yield return new object[] { "item/hidden" };
        yield return new object[] { "item/tennis_ball" };
    }

    [Theory]
    [MemberData(nameof(RequiredKeys))]
    public void Every_item_key_draws_a_real_picture_without_errors(string key)
    {
        using var log = Debug.Capture();
        var piece = ArtCatalog.Get(key);
        Assert.NotNull(piece);
        Assert.Equal((256, 256), (piece.Width, piece.Height));
        // A real icon covers a good part of its cell, not a speck.
        Assert.True(ArtTestSupport.VisiblePixels(piece) > 256 * 256 / 10, key);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_family_has_exactly_the_catalogue_items_and_no_two_icons_are_identical()
    {
        var pieces = ArtCatalog.All.Where(p => p.Key.StartsWith("item/", StringComparison.Ordinal)).ToList();
        // Both sides are sorted because registration order does not matter; a missing, extra or
        // doubled key still breaks the equality.
        Assert.Equal(RequiredKeys().Select(k => (string)k[0]).OrderBy(k => k), pieces.Select(p => p.Key).OrderBy(k => k));

        // Same pixels under two keys would mean one drawing is wired to two items.
        var hashes = new Dictionary<string, string>();
        foreach (var p in pieces)
        {
            // Each bitmap is released after hashing, so only the short hashes stay in memory while
            // the whole family is compared.
            using var bmp = ArtCatalog.RenderPiece(p);
            var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bmp.GetPixelSpan()));
            Assert.False(hashes.TryGetValue(hash, out var other), $"{p.Key} looks exactly like {other}");
            // The key is stored under its hash so that a later match can name both icons in the
            // failure message.
            hashes[hash] = p.Key;
        }
    }

    [Theory]
    [InlineData("Collectible_01", "item/Collectible_01")]
    [InlineData("Yakuza_Treasure_3", "item/Yakuza_Treasure_3")]
    public void Key_for_an_item_id_is_the_art_key(string id, string key)
    {
        Assert.Equal(key, ItemIcons.KeyFor(id));
        Assert.True(ArtCatalog.Has(key));
    }
}
