namespace Barkwright;

/// <summary>
/// Every item chests can give. Ids are the asset names ("Collectible_07", "Sentai_Treasure_2"): saves
/// store them, so never rename one. Pictures are art keys drawn by the art module.
///
/// - Treasures: Collectible_01-22 and 50-99, in number order; the first four found are always 01-04,
///   which the tutorial's first chest introduces.
/// - Tennis balls: Collectible_100-103, given in that order and ending with the egg, so the run has a
///   story; they live in the sequence container, not in the treasure index.
/// - Trophies: three per class, in the text table's kind order. The "Star" kind belongs to no class
///   (the star hero wears the boss's set), so its rows stay text only.
/// </summary>
public static class CollectibleCatalogue
{
    public const string TennisSequenceId = "Collectible_Tennis";

    /// <summary>Trophy kinds of the text table, with the class that wins them.</summary>
    public static readonly (string kind, VuvavClasses.Classes vuvavClass)[] TrophyKinds =
    {
        ("Bee", VuvavClasses.Classes.Abeja),
        ("Ikari", VuvavClasses.Classes.Mecha),
        ("Donut", VuvavClasses.Classes.Dona),
        ("KungFu", VuvavClasses.Classes.KungFu),
        ("Samurai", VuvavClasses.Classes.Samurai),
        ("Aerobics", VuvavClasses.Classes.Aerobics),
        ("Sentai", VuvavClasses.Classes.Ranger),
        ("Aqua", VuvavClasses.Classes.Marino),
        ("Lucha", VuvavClasses.Classes.Luchador),
        ("Mariachi", VuvavClasses.Classes.Mariachi),
        ("Magical", VuvavClasses.Classes.MagicalGirl),
        ("Yakuza", VuvavClasses.Classes.Estrella),
    };

    public const int TrophiesPerClass = 3;

    public static IEnumerable<int> TreasureNumbers => Enumerable.Range(1, 22).Concat(Enumerable.Range(50, 50));

    public static IEnumerable<int> TennisNumbers => Enumerable.Range(100, 4);

    public static CollectiblesList CreateCollectiblesList()
    {
        var treasures = TreasureNumbers.Select(n => Numbered(n, Collectible.TennisType.Normal)).ToList();

        var tennis = new Collectible(TennisSequenceId, null, null, "item/tennis_ball", 0)
        {
            collectibleType = Collectible.CollectibleType.Sequence,
        };
        tennis.s_collectiblesTennis.AddRange(TennisNumbers.Select(n => Numbered(n, Collectible.TennisType.Tennis)));

        var trophies = new List<Collectible>();
        foreach (var (kind, vuvavClass) in TrophyKinds)
        {
            for (int n = 1; n <= TrophiesPerClass; n++)
            {
                var key = kind + "_Treasure_" + n;
                trophies.Add(new Collectible(key, key + "_N", key + "_D", "item/" + key, 1000 + trophies.Count)
                {
                    collectibleType = Collectible.CollectibleType.Trophy,
                    vuvavClass = vuvavClass,
                });
            }
        }

        return new CollectiblesList(treasures, trophies, tennis);
    }

    static Collectible Numbered(int number, Collectible.TennisType tennisType)
    {
        var key = "Collectible_" + number.ToString("00");
        return new Collectible(key, key + "_N", key + "_D", "item/" + key, number) { tennisType = tennisType };
    }
}
