/*
 * Checks the pictures for rooms, machines, props and rewards, grouped by the first segment of
 * their key. One test renders each family and looks for visible pixels, another checks the
 * spelling of the keys, and the rest confirm that specific pictures exist. The required list is
 * partly built from GashaponArt and TvArt, so a new day marker or show needs its pictures as well.
 */
using Barkwright.Art;
using SkiaSharp;

namespace Barkwright.Tests.Art;

public class RoomsArtTests
{
    /// <summary>
    /// The trailing slash is part of the prefix, so a family does not pick up keys that merely
    /// begin with the same letters.
    /// </summary>
    static readonly string[] Families =
        { "room/", "machine/", "prop/", "capsule/", "gashapon/", "trophycase/", "chest/", "coin/", "diamond/", "video/", "dig/", "map/" };

    static IEnumerable<ArtPiece> OurPieces() => ArtCatalog.All.Where(p => Families.Any(f => p.Key.StartsWith(f, StringComparison.Ordinal)));

    public static IEnumerable<object[]> FamilyKeys() => Families.Select(f => new object[] { f });

    [Theory]
    [MemberData(nameof(FamilyKeys))]
    public void EveryPictureOfTheFamilyDrawsSomethingWithoutErrors(string family)
    {
        Debug.ConsoleEnabled = false;
        using var log = Debug.Capture();
        var pieces = ArtCatalog.All.Where(p => p.Key.StartsWith(family, StringComparison.Ordinal)).ToList();
        // Without this check a family that lost all its pictures would pass, because the loop
        // would have nothing to test.
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            Assert.InRange(piece.Width, 1, 2048);
            Assert.InRange(piece.Height, 1, 2048);
            using var bmp = ArtCatalog.RenderPiece(piece);
            Assert.True(HasInk(bmp), $"{piece.Key} is blank");
        }
        // Checked after the loop, so a message logged while drawing any picture of the family
        // fails the test.
        Assert.Empty(log.Errors);
        Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// Reads the fourth byte of a four-byte pixel as alpha and steps 28 bytes, which samples every
    /// seventh pixel to stay quick. Alpha of 16 or less counts as empty, so a faint haze is not
    /// taken for a drawing.
    /// </summary>
    static bool HasInk(SKBitmap bmp)
    {
        var span = bmp.GetPixelSpan();
        for (var i = 3; i < span.Length; i += 4 * 7) if (span[i] > 16) return true;
        return false;
    }

    [Fact]
    public void KeysAreUniqueLowercaseFamiliesExceptTheChestTierNames()
    {
        var keys = OurPieces().Select(p => p.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        // Chest keys are skipped because they carry tier names with capitals. The others must be
        // lower case, without spaces and without a slash at the end.
        foreach (var k in keys.Where(k => !k.StartsWith("chest/", StringComparison.Ordinal)))
            Assert.True(k == k.ToLowerInvariant() && !k.Contains(' ') && !k.EndsWith('/'), k);
    }

    /// <summary>
    /// The fixed names are joined by the day markers and two screens per show, numbered _0 and _1.
    /// </summary>
    public static IEnumerable<object[]> RequiredKeys() => new[]
    {
        "machine/teleporter/green", "machine/teleporter/red", "machine/teleporter/outofservice", "machine/teleporter/sign",
        "machine/teleporter/silhouette", "machine/teleporter/plate", "machine/teleporter/platform", "machine/teleporter/beam",
        "machine/teleporter/dot", "machine/gashapon/normal", "machine/gashapon/golden", "machine/gashapon/normal/open",
        "machine/gashapon/golden/open", "machine/gashapon/handle", "machine/gashapon/handle/golden", "machine/tv",
        "machine/tv/ad", "machine/tv/screen/ad", "machine/store", "machine/trophycase", "coin/world", "coin/ui", "coin/pile",
        "diamond/world", "diamond/ui", "diamond/pile", "video/clapper",
    }.Concat(GashaponArt.DayMarkerKeys)
     .Concat(TvArt.Shows.SelectMany(s => new[] { $"machine/tv/screen/{s}_0", $"machine/tv/screen/{s}_1" }))
     .Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(RequiredKeys))]
    public void RequiredPictureExists(string key) => Assert.True(ArtCatalog.Has(key), key);

    [Fact]
    public void GashaponDayMarkersFollowThePopUpsOrderAndCapsulesComeInSeveralColours()
    {
        Assert.Equal(5, GashaponArt.DayMarkerKeys.Length);
        // Position in the array carries meaning: the claimed marker comes first and the golden one
        // for today comes last, at index 4.
        Assert.EndsWith("claimed", GashaponArt.DayMarkerKeys[0]);
        Assert.EndsWith("today_golden", GashaponArt.DayMarkerKeys[4]);
        Assert.True(GashaponArt.CapsuleColours.Length >= 5);
        foreach (var col in GashaponArt.CapsuleColours)
        {
            // Each colour needs a closed and an open picture.
            Assert.True(ArtCatalog.Has($"capsule/{col}"), col);
            Assert.True(ArtCatalog.Has($"capsule/{col}/open"), col);
        }
    }
}
