using SkiaSharp;
using static Barkwright.Art.ItemKit;

namespace Barkwright.Art;

// Icons of every treasure, trophy and tennis ball, 256×256, drawn from the item's name. Keys:
//   item/Collectible_NN      NN = 01..22, 50..99, 100..103 (the number exactly as in the item's text key)
//   item/<Kind>_Treasure_N   Kind = Bee, Ikari, Star, Donut, KungFu, Samurai, Aerobics, Sentai, Aqua, Lucha,
//                            Mariachi, Magical, Yakuza; N = 1..3 (class trophies, on a soft glow of the class colour)
//   item/hidden              the silhouette of an item not found yet
//   item/tennis_ball         the tennis ball of the ball sequence
public sealed partial class ItemIcons : IArtSource
{
    public const int Size = 256;
    public const string TreasureSheet = "items_treasures";
    public const string TrophySheet = "items_trophies";

    public static readonly string[] TrophyKinds =
        { "Bee", "Ikari", "Star", "Donut", "KungFu", "Samurai", "Aerobics", "Sentai", "Aqua", "Lucha", "Mariachi", "Magical", "Yakuza" };

    /// <summary>The treasure numbers of the catalogue, as they appear in the text keys.</summary>
    public static IEnumerable<string> TreasureNumbers =>
        Enumerable.Range(1, 22).Concat(Enumerable.Range(50, 54)).Select(n => n.ToString("00"));

    /// <summary>The art key of a collectible's picture from its text key stem ("Collectible_01", "Bee_Treasure_1").</summary>
    public static string KeyFor(string idName) => "item/" + idName;

    public IEnumerable<ArtPiece> Pieces()
    {
        var treasures = Treasures();
        foreach (var n in TreasureNumbers)
        {
            var id = "Collectible_" + n;
            treasures.TryGetValue(id, out var draw);
            yield return Icon(id, draw, TreasureSheet, null);
        }
        var trophies = Trophies();
        foreach (var kind in TrophyKinds)
            for (var i = 1; i <= 3; i++)
            {
                var id = $"{kind}_Treasure_{i}";
                trophies.TryGetValue(id, out var draw);
                yield return Icon(id, draw, TrophySheet, TrophyGlow(kind));
            }
        yield return new ArtPiece("item/hidden", Size, Size, Hidden, Sheet: TreasureSheet);
        yield return new ArtPiece("item/tennis_ball", Size, Size, TennisBall, Sheet: TreasureSheet);
    }

    static ArtPiece Icon(string id, Action<SKCanvas> draw, string sheet, SKColor? glow)
    {
        return new ArtPiece(KeyFor(id), Size, Size, c =>
        {
            if (glow is SKColor g) ArtKit.RadialGlow(c, 128, 124, 124, g);
            if (draw == null)
            {
                Debug.LogError($"Item icon '{id}' has no drawing.");
                Hidden(c);
                return;
            }
            draw(c);
        }, Sheet: sheet);
    }

    static SKColor TrophyGlow(string kind) => (kind switch
    {
        "Bee" => C(0xFFD84A), "Ikari" => C(0x9C7CF0), "Star" => C(0x7CA8FF), "Donut" => C(0xFF9EC7),
        "KungFu" => C(0xFF6A5A), "Samurai" => C(0x5A8CF0), "Aerobics" => C(0xFF6AD8), "Sentai" => C(0xFF5050),
        "Aqua" => C(0x5FD8F0), "Lucha" => C(0xFFB040), "Mariachi" => C(0xE8C060), "Magical" => C(0xFFA8E8),
        _ => C(0xB8B8C8),
    }).WithAlpha(150);

    static void Hidden(SKCanvas c)
    {
        Shadow(c, 128, 222, 150);
        var blob = Smooth(128, 40, 196, 70, 212, 140, 180, 206, 128, 218, 76, 206, 44, 140, 60, 70);
        Shape(c, blob, C(0x6E6478), C(0x564E60), false);
        ArtText.Outlined(c, "?", 128, 170, 130, C(0xEDE6F4), 10);
        Glint(c, 84, 84, 12, SKColors.White.WithAlpha(160));
    }

    static void TennisBall(SKCanvas c)
    {
        Shadow(c, 128, 222, 160);
        Circle(c, 128, 124, 88, C(0xD8F040), C(0xAACB22));
        using (var seam = new SKPath())
        {
            seam.MoveTo(62, 66); seam.CubicTo(112, 100, 112, 150, 62, 184);
            seam.MoveTo(194, 66); seam.CubicTo(144, 100, 144, 150, 194, 184);
            using var sp = ArtKit.Stroke(SKColors.White, 10);
            c.Save();
            using (var clip = new SKPath()) { clip.AddCircle(128, 124, 85); c.ClipPath(clip, antialias: true); }
            c.DrawPath(seam, sp);
            c.Restore();
        }
        // Fuzz flecks.
        var rng = new System.Random(3);
        for (var i = 0; i < 26; i++)
        {
            var a = rng.NextDouble() * Math.PI * 2; var r = rng.NextDouble() * 70;
            Dot(c, 128 + (float)(Math.Cos(a) * r), 124 + (float)(Math.Sin(a) * r), 2, C(0xF2FF90));
        }
        Ellipse(c, 78, 62, 44, 26, SKColors.White.WithAlpha(120));
    }
}
