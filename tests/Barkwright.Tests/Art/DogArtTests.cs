/*
 * Checks the dog, guide, visitor and cutscene art at two levels. Picture tests render pieces to
 * bitmaps and scan the alpha values for blank or cut-off drawings. Rig tests walk the combinations
 * of class, look 0 to 3 and view, and compare part names, drawing order, offsets and picture keys
 * with the catalogue. Failing keys are mostly gathered in lists first, so one run reports them
 * together.
 */
using Barkwright.Art;
using SkiaSharp;

namespace Barkwright.Tests.Art;

public class DogArtTests
{
    static readonly DogView[] Views = { DogView.Front, DogView.ThreeQuarter };

    /// <summary>
    /// Pieces come straight from new source objects, while the key tests ask ArtCatalog, so a
    /// source missing from the catalogue shows up there.
    /// </summary>
    static List<ArtPiece> OwnPieces() =>
        new IArtSource[] { new DogArt(), new GuideArt(), new VisitorArt(), new CutsceneArt() }.SelectMany(s => s.Pieces()).ToList();

    [Fact]
    public void Every_picture_of_the_family_draws_something_without_errors()
    {
        Debug.ConsoleEnabled = false;
        using var log = Debug.Capture();
        var empty = new List<string>();
        foreach (var piece in OwnPieces())
        {
            Assert.InRange(piece.Width, 1, 2048);
            Assert.InRange(piece.Height, 1, 2048);
            using var bmp = ArtCatalog.RenderPiece(piece);
            if (!HasInk(bmp)) empty.Add(piece.Key);
        }
        Assert.Empty(empty);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void No_dog_part_is_cut_off_at_the_edge_of_its_picture()
    {
        // A part drawn past its picture area would show a hard cut when the dog moves.
        var cut = new List<string>();
        // Four slashes mean a key of five segments, such as "a/b/c/d/e"; keys of another depth are
        // not examined, and auras are exempt.
        foreach (var piece in new DogArt().Pieces().Where(p => p.Key.Count(ch => ch == '/') == 4 && !p.Key.EndsWith("/aura")))
        {
            using var bmp = ArtCatalog.RenderPiece(piece);
            if (TouchesEdge(bmp)) cut.Add(piece.Key);
        }
        Assert.Empty(cut);
    }

    /// <summary>
    /// Scans just the outermost rows and columns. Alpha up to 24 is tolerated, so a faint fringe at
    /// the border does not count as a cut.
    /// </summary>
    static bool TouchesEdge(SKBitmap b)
    {
        for (var x = 0; x < b.Width; x++) if (b.GetPixel(x, 0).Alpha > 24 || b.GetPixel(x, b.Height - 1).Alpha > 24) return true;
        for (var y = 0; y < b.Height; y++) if (b.GetPixel(0, y).Alpha > 24 || b.GetPixel(b.Width - 1, y).Alpha > 24) return true;
        return false;
    }

    static bool HasInk(SKBitmap bmp)
    {
        var span = bmp.GetPixelSpan();
        // Alpha is the fourth byte of each four-byte pixel. The step of 28 bytes samples every
        // seventh pixel (bytes 3, 31, 59 and so on), which is quick but can miss a drawing of only
        // a few pixels.
        for (var i = 3; i < span.Length; i += 4 * 7) if (span[i] > 16) return true;
        return false;
    }

    [Fact]
    public void Keys_are_unique_and_every_required_picture_exists()
    {
        var keys = OwnPieces().Select(p => p.Key).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var required = new List<string> { DogArt.SilhouetteKey, GuideArt.Start, GuideArt.Talk, GuideArt.Done, GuideArt.Flying, VisitorArt.Moving, VisitorArt.Stopped, VisitorArt.Video };
        foreach (var cls in DogArt.Classes)
        {
            // Each class adds 13 keys: one cutscene, plus a head and two whole views for each of
            // four looks.
            required.Add(CutsceneArt.Key(cls));
            for (var look = 0; look < 4; look++)
            {
                required.Add(DogArt.HeadKey(cls, look));
                foreach (var view in Views) required.Add(DogArt.WholeKey(cls, look, view));
            }
        }
        Assert.DoesNotContain(required, k => !ArtCatalog.Has(k));
        Assert.Equal(12, DogArt.Classes.Distinct().Count());
    }

    [Fact]
    public void Every_rig_has_the_base_parts_with_existing_pictures_and_consistent_parents()
    {
        string[] basics = { "Body", "Head", "Tail", "Arm_L", "Arm_R", "Foot_L", "Foot_R" };
        var orejas = new VuvavOrejas();
        foreach (var cls in DogArt.Classes)
            for (var look = 0; look < 4; look++)
                foreach (var view in Views)
                {
                    var rig = DogArt.GetRig(cls, look, view);
                    var names = rig.Parts.Select(p => p.Name).ToList();
                    Assert.All(basics, b => Assert.Contains(b, names));
                    Assert.Equal(names.Count, names.Distinct().Count());
                    Assert.All(rig.Parts, p => Assert.True(ArtCatalog.Has(p.ArtKey), p.ArtKey));
                    // Sorting is stable, so this passes only if the parts are already listed by
                    // rising SortingOffset; equal offsets are allowed.
                    Assert.Equal(rig.Parts.Select(p => p.SortingOffset).OrderBy(x => x), rig.Parts.Select(p => p.SortingOffset));
                    // The ear lookup takes its level by reference, so it gets a copy and cannot
                    // disturb the loop counter.
                    var lvl = look;
                    // When the lookup says the ears show, both must be in the rig; one alone
                    // fails.
                    Assert.Equal(orejas.GetVuvavOreja(cls, ref lvl), names.Contains("Ear_L") && names.Contains("Ear_R"));
                    Assert.Equal(look == 3, names.Contains("Aura"));
                    foreach (var part in rig.Parts.Where(p => p.Parent != null))
                    {
                        var parent = rig.Find(part.Parent);
                        Assert.NotNull(parent);
                        Assert.True(names.IndexOf(part.Parent) >= 0);
                        // Offset is measured from the rig and LocalOffset from the parent: a part
                        // at 1.5 under a parent at 1.0 must have 0.5, compared to four decimals.
                        Assert.Equal(part.Offset.x - parent.Offset.x, part.LocalOffset.x, 4);
                        Assert.Equal(part.Offset.y - parent.Offset.y, part.LocalOffset.y, 4);
                    }
                    var head = rig.Find("Head");
                    Assert.True(head.Offset.y > rig.Find("Body").Offset.y, "the head sits above the body");
                }
    }

    [Fact]
    public void Helmets_hide_the_ears_and_level_three_is_the_grandest()
    {
        // A helmet class shows no ears; an open-headed class does.
        Assert.DoesNotContain(DogArt.GetRig(VuvavClasses.Classes.Marino, 0, DogView.Front).Parts, p => p.Name == "Ear_L");
        Assert.Contains(DogArt.GetRig(VuvavClasses.Classes.KungFu, 0, DogView.Front).Parts, p => p.Name == "Ear_L");
        // Look 3 keeps every costume piece of look 0 (ears aside) and adds the aura.
        static IEnumerable<string> Pieces(DogRig r) => r.Parts.Select(p => p.Name).Where(n => !n.StartsWith("Ear_"));
        // The comparison runs one way: look 3 may add parts, but a part of look 0 missing from it
        // fails.
        foreach (var cls in DogArt.Classes)
            foreach (var view in Views)
            {
                var top = Pieces(DogArt.GetRig(cls, 3, view)).ToList();
                Assert.Contains("Aura", top);
                Assert.All(Pieces(DogArt.GetRig(cls, 0, view)), n => Assert.Contains(n, top));
            }
    }

    [Fact]
    public void Bad_rig_requests_fall_back_with_a_log_line()
    {
        Debug.ConsoleEnabled = false;
        using var log = Debug.Capture();
        // Look 7 lies above the highest look, 3, so the rig falls back to 3 with one warning. The
        // warnings are counted before the next request, which has to log exactly one error and
        // return the Ranger rig.
        var rig = DogArt.GetRig(VuvavClasses.Classes.KungFu, 7, DogView.Front);
        Assert.Equal(3, rig.Look);
        Assert.Single(log.Warnings);
        var none = DogArt.GetRig(VuvavClasses.Classes.None, 0, DogView.Front);
        Assert.Equal(VuvavClasses.Classes.Ranger, none.Class);
        Assert.Single(log.Errors);
    }
}
