using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// The dogs, by key:
///   "dog/&lt;Class&gt;/&lt;look&gt;/&lt;view&gt;/&lt;part&gt;"  one movable part (view "front" or "3q"; part aura, cape, back, tail,
///                                    foot_l, foot_r, body, arm_l, arm_r, ear_l, ear_r, head, hat, prop)
///   "dog/&lt;Class&gt;/&lt;look&gt;/&lt;view&gt;"          the whole dog in one picture, half size (index cards, previews)
///   "head/&lt;Class&gt;/&lt;look&gt;"                   the head for cards, markers and pop-ups (256×256, UI)
///   "dog/silhouette"                       the recruit machine's "who will it be?" dog
/// Class is the enum name (KungFu … Luchador), look 0–3. Parts are drawn at 100 px per world unit with
/// their pivots placed so that a rig built from <see cref="GetRig"/> puts the dog together exactly.
/// </summary>
public sealed class DogArt : IArtSource
{
    /// <summary>Pixels per drawing unit for world pieces (a dog stands about 3.4 world units tall, ears included).</summary>
    internal const float Scale = 0.8f;
    const float PixelsPerUnit = 100f;
    public const int HeadSize = 256;

    public static readonly VuvavClasses.Classes[] Classes =
    {
        VuvavClasses.Classes.KungFu, VuvavClasses.Classes.Samurai, VuvavClasses.Classes.Mecha, VuvavClasses.Classes.Dona,
        VuvavClasses.Classes.Abeja, VuvavClasses.Classes.Estrella, VuvavClasses.Classes.Aerobics, VuvavClasses.Classes.Ranger,
        VuvavClasses.Classes.Marino, VuvavClasses.Classes.MagicalGirl, VuvavClasses.Classes.Mariachi, VuvavClasses.Classes.Luchador,
    };

    public static string PartKey(VuvavClasses.Classes cls, int look, DogView view, string part) => $"dog/{cls}/{look}/{view.KeyName()}/{part.ToLowerInvariant()}";
    public static string WholeKey(VuvavClasses.Classes cls, int look, DogView view) => $"dog/{cls}/{look}/{view.KeyName()}";
    public static string HeadKey(VuvavClasses.Classes cls, int look) => $"head/{cls}/{look}";
    public const string SilhouetteKey = "dog/silhouette";

    public IEnumerable<ArtPiece> Pieces()
    {
        foreach (var cls in Classes)
        {
            var costume = Costumes.Get(cls);
            for (var look = 0; look < 4; look++)
            {
                foreach (var view in new[] { DogView.Front, DogView.ThreeQuarter })
                {
                    foreach (var partSpec in DogParts.For(costume, look, view))
                        yield return PartPiece(costume, look, view, partSpec);
                    yield return WholePiece(costume, look, view);
                }
                yield return HeadPiece(costume, look);
            }
        }
        yield return SilhouettePiece();
    }

    /// <summary>Whether the class at that look shows its own ears (false under helmets and hats).</summary>
    public static bool ShowsEars(VuvavClasses.Classes cls, int look) => Costumes.Get(cls).Ears(Math.Clamp(look, 0, 3));

    /// <summary>The colour set a class's costume is drawn with at a look and view.</summary>
    public static DogMaterial MaterialOf(VuvavClasses.Classes cls, int look, DogView view) => Costumes.Get(cls).Material(look, view);

    /// <summary>The parts of one dog look, back to front, ready for one sprite each.</summary>
    public static DogRig GetRig(VuvavClasses.Classes cls, int look, DogView view)
    {
        var costume = Costumes.Find(cls);
        if (costume == null)
        {
            Debug.LogError($"No dog art for class {cls}; showing {VuvavClasses.Classes.Ranger}");
            cls = VuvavClasses.Classes.Ranger;
            costume = Costumes.Get(cls);
        }
        if (look < 0 || look > 3)
        {
            Debug.LogWarning($"Dog look {look} out of range for {cls}; using {Math.Clamp(look, 0, 3)}");
            look = Math.Clamp(look, 0, 3);
        }
        var partSpecs = DogParts.For(costume, look, view);
        var world = new Dictionary<string, Vector2>();
        var parts = new List<DogRigPart>(partSpecs.Count);
        for (var i = 0; i < partSpecs.Count; i++)
        {
            var s = partSpecs[i];
            var offset = ToWorld(s.Pivot);
            world[s.Name] = offset;
            var local = s.Parent != null && world.TryGetValue(s.Parent, out var po) ? offset - po : offset;
            var parent = s.Parent != null && world.ContainsKey(s.Parent) ? s.Parent : null;
            parts.Add(new DogRigPart(s.Name, PartKey(cls, look, view, s.Name), parent, offset, local, PivotOf(s), i));
        }
        return new DogRig(cls, look, view, parts);
    }

    static Vector2 ToWorld(SKPoint p) => new(p.X * Scale / PixelsPerUnit, -p.Y * Scale / PixelsPerUnit);

    static Vector2 PivotOf(DogPartSpec s) => new((s.Pivot.X - s.Rect.Left) / s.Rect.Width, (s.Rect.Bottom - s.Pivot.Y) / s.Rect.Height);

    static ArtPiece PartPiece(Costume costume, int look, DogView view, DogPartSpec partSpec)
    {
        var k = Scale * partSpec.Res;
        var pivot = PivotOf(partSpec);
        return new ArtPiece(PartKey(costume.Class, look, view, partSpec.Name),
            (int)MathF.Ceiling(partSpec.Rect.Width * k), (int)MathF.Ceiling(partSpec.Rect.Height * k),
            c =>
            {
                c.Scale(k);
                c.Translate(-partSpec.Rect.Left, -partSpec.Rect.Top);
                DrawPart(c, partSpec, Kit(c, costume, look, view));
            },
            pivot.x, pivot.y, PixelsPerUnit * partSpec.Res, "dog-parts-" + costume.Class);
    }

    static DogKit Kit(SKCanvas c, Costume costume, int look, DogView view) =>
        new(c, DogFrame.For(view), look, costume.Material(look, view), costume.Class);

    /// <summary>Draws the whole dog in drawing units (root at the origin).</summary>
    internal static void DrawWhole(SKCanvas c, Costume costume, int look, DogView view, bool withAura = true)
    {
        var kit = Kit(c, costume, look, view);
        foreach (var partSpec in DogParts.For(costume, look, view))
        {
            if (!withAura && partSpec.Name == DogParts.Aura) continue;
            DrawPart(c, partSpec, kit);
        }
    }

    /// <summary>Draws one part; a part that leaves the canvas state changed would shift every part after it.</summary>
    static void DrawPart(SKCanvas c, DogPartSpec partSpec, DogKit kit)
    {
        var saves = c.SaveCount;
        partSpec.Draw(kit);
        if (c.SaveCount == saves) return;
        Debug.LogError($"Dog part {kit.Class}/{kit.Look}/{partSpec.Name} left the canvas state changed");
        c.RestoreToCount(saves);
    }

    static readonly SKRect WholeArea = new(-250, -500, 250, 40);

    static ArtPiece WholePiece(Costume costume, int look, DogView view)
    {
        const float k = Scale * 0.45f;
        return new ArtPiece(WholeKey(costume.Class, look, view), (int)(WholeArea.Width * k), (int)(WholeArea.Height * k), c =>
        {
            c.Scale(k);
            c.Translate(-WholeArea.Left, -WholeArea.Top);
            DrawWhole(c, costume, look, view);
        }, 0.5f, WholeArea.Bottom / WholeArea.Height, PixelsPerUnit * 0.45f, "dogs");
    }

    /// <summary>Draws the head with its ears and hat, fitted into a square of the given size.</summary>
    internal static void DrawHead(SKCanvas c, Costume costume, int look, float size)
    {
        var f = DogFrame.Front;
        var kit = Kit(c, costume, look, DogView.Front);
        var partSpecs = DogParts.For(costume, look, DogView.Front);
        // One framing for every class and look, so heads line up on cards; room above for ears and hats.
        var area = new SKRect(f.HeadC.X - 200, f.HeadC.Y - 245, f.HeadC.X + 200, f.HeadC.Y + 155);
        var k = size / Math.Max(area.Width, area.Height);
        c.Translate(size / 2, size / 2);
        c.Scale(k);
        c.Translate(-area.MidX, -area.MidY);
        foreach (var s in partSpecs)
            if (s.Name is DogParts.EarL or DogParts.EarR or DogParts.Head or DogParts.Hat) DrawPart(c, s, kit);
    }

    static ArtPiece HeadPiece(Costume costume, int look) =>
        new(HeadKey(costume.Class, look), HeadSize, HeadSize, c => DrawHead(c, costume, look, HeadSize), 0.5f, 0.5f, 100f, "dog-heads");

    static ArtPiece SilhouettePiece()
    {
        const float k = Scale;
        var area = new SKRect(-170, -420, 170, 20);
        return new ArtPiece(SilhouetteKey, (int)(area.Width * k), (int)(area.Height * k), c =>
        {
            c.Scale(k);
            c.Translate(-area.Left, -area.Top);
            // The bare dog drawn into a layer, grown into a glowing rim, then filled with one deep tone.
            using (var rim = new SKPaint { ImageFilter = SKImageFilter.CreateDilate(7, 7), ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x7F, 0xE8, 0xFF), SKBlendMode.SrcIn) })
            {
                c.SaveLayer(rim);
                DrawWhole(c, Costumes.Bare, 0, DogView.Front, false);
                c.Restore();
            }
            using (var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x1E, 0x2A, 0x4A), SKBlendMode.SrcIn) })
            {
                c.SaveLayer(tint);
                DrawWhole(c, Costumes.Bare, 0, DogView.Front, false);
                c.Restore();
            }
            DogKit.QuestionMark(c, 0, -232, 120);
        }, 0.5f, area.Bottom / area.Height, PixelsPerUnit, "dogs");
    }
}
