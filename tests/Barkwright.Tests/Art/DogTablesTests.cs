/*
 * Checks the tables that turn a dog's class and look level into a head picture, an ear flag and
 * the front and three-quarter materials. Each lookup takes the level by ref, so the tests copy it
 * into a local first. Misses are part of the contract: heads fall back to a drawable key, ears
 * answer false and materials answer null. Log output is captured where the head and ear tables are
 * expected to report a miss.
 */
using Barkwright.Art;

namespace Barkwright.Tests.Art;

public class DogTablesTests
{
    /// <summary>
    /// Two kinds of miss are covered. A level outside 0 to 3 moves to the nearest look of the same
    /// class, so Samurai 4 gives Samurai/3 and Dona -1 gives Dona/0. A class without heads gives
    /// KungFu/0 whatever the level, as None with level 1 shows.
    /// </summary>
    [Theory]
    [InlineData(VuvavClasses.Classes.KungFu, 0, "head/KungFu/0", false)]
    [InlineData(VuvavClasses.Classes.Mecha, 2, "head/Mecha/2", false)]
    [InlineData(VuvavClasses.Classes.Luchador, 3, "head/Luchador/3", false)]
    [InlineData(VuvavClasses.Classes.None, 1, "head/KungFu/0", true)]
    [InlineData((VuvavClasses.Classes)99, 0, "head/KungFu/0", true)]
    [InlineData(VuvavClasses.Classes.Samurai, 4, "head/Samurai/3", true)]
    [InlineData(VuvavClasses.Classes.Dona, -1, "head/Dona/0", true)]
    public void GetHead_indexes_by_class_and_look_and_logs_misses(VuvavClasses.Classes cls, int level, string expected, bool logs)
    {
        // The misses below log errors on purpose, so console output is switched off and the
        // capture collects them instead.
        Debug.ConsoleEnabled = false;
        using var log = Debug.Capture();
        var heads = new VuvavHeads();
        var lvl = level;
        Assert.Equal(expected, heads.GetHead(cls, ref lvl));
        // The ref level must come back unchanged even when the lookup used another look, because
        // the caller's value is not corrected.
        Assert.Equal(level, lvl);
        if (logs) Assert.Contains($"No shiba head: level {level} shibaclass {cls}", log.Errors);
        else Assert.Empty(log.Errors);
        Assert.True(ArtCatalog.Has(expected));
    }

    [Fact]
    public void Every_class_has_four_head_keys_in_its_array()
    {
        var h = new VuvavHeads();
        var arrays = new[] { h.s_kungFu, h.s_samurai, h.s_pilotoMecha, h.s_dona, h.s_abeja, h.s_estrella, h.s_aerobics, h.s_ranger, h.s_marino, h.s_magicalGirl, h.s_mariachi, h.s_luchador };
        Assert.All(arrays, a => Assert.Equal(4, a.Length));
        // Twelve classes with four looks give 48 keys; a key used twice would lower the distinct
        // count.
        Assert.Equal(48, arrays.SelectMany(a => a).Distinct().Count());
    }

    [Theory]
    [InlineData(VuvavClasses.Classes.KungFu, 0, true)]
    [InlineData(VuvavClasses.Classes.Samurai, 0, true)]
    [InlineData(VuvavClasses.Classes.Samurai, 1, false)]
    [InlineData(VuvavClasses.Classes.Ranger, 2, false)]
    [InlineData(VuvavClasses.Classes.Marino, 3, false)]
    [InlineData(VuvavClasses.Classes.Estrella, 1, true)]
    [InlineData(VuvavClasses.Classes.Estrella, 2, false)]
    public void Ear_table_follows_the_helmets(VuvavClasses.Classes cls, int level, bool ears)
    {
        var lvl = level;
        Assert.Equal(ears, new VuvavOrejas().GetVuvavOreja(cls, ref lvl));
    }

    [Theory]
    [InlineData(VuvavClasses.Classes.None, 0)]
    [InlineData(VuvavClasses.Classes.KungFu, 4)]
    public void Ear_lookup_miss_logs_and_answers_false(VuvavClasses.Classes cls, int level)
    {
        Debug.ConsoleEnabled = false;
        using var log = Debug.Capture();
        var lvl = level;
        // A class without rows and a level past the last look both count as a miss, and the answer
        // is then false rather than an exception.
        Assert.False(new VuvavOrejas().GetVuvavOreja(cls, ref lvl));
        Assert.Contains("No encontramos su orejo", log.Errors);
    }

    [Fact]
    public void Ear_and_material_lookups_take_the_first_matching_row()
    {
        var o = new VuvavOrejas();
        // The table's own row for KungFu 0 says true, so getting false proves that the row placed
        // in front wins.
        o.orejas.Insert(0, new VuvavOrejasStructure { vuvavClass = VuvavClasses.Classes.KungFu, level = 0, oreja = false });
        var lvl = 0;
        Assert.False(o.GetVuvavOreja(VuvavClasses.Classes.KungFu, ref lvl));

        var m = new MaterialList();
        var first = new DogMaterial("first", SkiaSharp.SKColors.Red, SkiaSharp.SKColors.Red, SkiaSharp.SKColors.Red);
        m.materials.Insert(0, new MatData { vuvavClass = VuvavClasses.Classes.Dona, level = 1, matFront = first, mat3Q = first });
        lvl = 1;
        // Compared by reference, so an equal-looking material from a later row would not pass.
        Assert.Same(first, m.GetMaterialFront(VuvavClasses.Classes.Dona, ref lvl));
    }

    [Fact]
    public void Materials_exist_for_every_look_and_carry_the_drawn_colours()
    {
        var m = new MaterialList();
        foreach (var cls in DogArt.Classes)
            for (var level = 0; level < 4; level++)
            {
                var lvl = level;
                var front = m.GetMaterialFront(cls, ref lvl);
                var q = m.GetMaterial3Q(cls, ref lvl);
                Assert.NotNull(front);
                Assert.NotNull(q);
                // The two views need different keys even if their colours match.
                Assert.NotEqual(front.key, q.key);
                Assert.Equal(DogArt.MaterialOf(cls, level, DogView.Front), front);
            }
        // Level 5 lies outside the four looks; unlike heads, materials have no fallback and give
        // null.
        var bad = 5;
        Assert.Null(m.GetMaterialFront(VuvavClasses.Classes.KungFu, ref bad));
        Assert.Null(m.GetMaterial3Q(VuvavClasses.Classes.None, ref bad));
        // Each class's look 3 differs from its look 0.
        foreach (var cls in DogArt.Classes)
            Assert.NotEqual(DogArt.MaterialOf(cls, 0, DogView.Front) with { key = "" }, DogArt.MaterialOf(cls, 3, DogView.Front) with { key = "" });
    }
}
