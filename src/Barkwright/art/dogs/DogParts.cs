/*
 * Builds the ordered part list for one costume, look and view, giving each part a picture area, a
 * pivot, a parent and a draw action. The costume decides whether the optional parts are present,
 * while tail, feet, body, arms and head are always added. The actions run later on a DogKit, whose
 * frame must be the one for the same view, because the areas here are computed from that frame.
 */
using SkiaSharp;

namespace Barkwright.Art;

/// <summary>Which parts a dog look has, in draw order, and where each one's picture and pivot sit.</summary>
internal static class DogParts
{
    /// <summary>
    /// These strings also name the parts in DogPoses and, in lower case, form the art key names, so
    /// changing one changes those as well.
    /// </summary>
    public const string Aura = "Aura", Cape = "Cape", Back = "Back", Tail = "Tail", FootL = "Foot_L", FootR = "Foot_R",
        Body = "Body", ArmL = "Arm_L", ArmR = "Arm_R", Head = "Head", EarL = "Ear_L", EarR = "Ear_R", Hat = "Hat", Prop = "Prop";

    /// <summary>Every part name a rig can have.</summary>
    public static readonly string[] All = { Aura, Cape, Back, Tail, FootL, FootR, Body, ArmL, ArmR, Head, EarL, EarR, Hat, Prop };

    public static List<DogPartSpec> For(Costume costume, int look, DogView view)
    {
        var f = DogFrame.For(view);
        var q = f.Q;
        var list = new List<DogPartSpec>(14);
        if (costume.HasAura(look))
            list.Add(new(Aura, new SKRect(-250, -490, 250, 40), new SKPoint(0, -200), null, 0.5f, d => costume.Aura(d)));
        if (costume.HasCape(look))
            list.Add(new(Cape, new SKRect(-178, -196, 178, 14), new SKPoint(f.Neck.X, -140), null, 1, d => costume.Cape(d)));
        if (costume.HasBack(look))
            list.Add(new(Back, new SKRect(-235, -405, 235, 0), new SKPoint(f.Neck.X, -110), null, 1, d => costume.Back(d)));
        var tx = f.TailBase.X; var ts = f.TailSide;
        // Span sorts the two x values because the tail may point left: the front view gives 16 to
        // 180, the three-quarter view -178 to -14.
        list.Add(new(Tail, Span(tx - ts * 30, tx + ts * 134, -196, -22), f.TailBase, null, 1, DogBase.Tail));

        DogPartSpec Foot(bool left)
        {
            var c = left ? f.FootL : f.FootR;
            return new(left ? FootL : FootR, new SKRect(c.X - 50, c.Y - 64, c.X + 50, c.Y + 32), new SKPoint(c.X, c.Y - 30), null, 1, d => DogBase.Foot(d, left, costume));
        }
        DogPartSpec Arm(bool left)
        {
            var s = left ? f.ShoulderL : f.ShoulderR;
            var p = left ? f.PawL : f.PawR;
            // The area covers shoulder and paw plus a margin, and the pivot is the shoulder, so
            // the arm swings from there.
            return new(left ? ArmL : ArmR, new SKRect(Math.Min(s.X, p.X) - 48, s.Y - 40, Math.Max(s.X, p.X) + 48, p.Y + 38), s, null, 1, d => DogBase.Arm(d, left, costume));
        }
        DogPartSpec Ear(bool left)
        {
            var e = left ? f.EarL : f.EarR;
            // Ears hang from the head yet come before it in the list, so a parent cannot be
            // expected to precede its children.
            return new(left ? EarL : EarR, new SKRect(e.X - 62, e.Y - 110, e.X + 62, e.Y + 30), e, Head, 1, d => DogBase.Ear(d, left));
        }

        // In the three-quarter view the right foot and ear are the far ones, so they go first and
        // the near ones overlap them.
        if (q) { list.Add(Foot(false)); list.Add(Foot(true)); }
        else { list.Add(Foot(true)); list.Add(Foot(false)); }
        list.Add(new(Body, new SKRect(-124, -184, 124, 4), f.Hip, null, 1, d => DogBase.Body(d, costume)));
        list.Add(Arm(true));
        list.Add(Arm(false));
        if (costume.Ears(look))
        {
            if (q) { list.Add(Ear(false)); list.Add(Ear(true)); }
            else { list.Add(Ear(true)); list.Add(Ear(false)); }
        }
        var hc = f.HeadC;
        list.Add(new(Head, new SKRect(hc.X - 182, hc.Y - 150, hc.X + 164, hc.Y + 114), f.Neck, null, 1, d => DogBase.Head(d, costume)));
        // The hat turns about the crown, one head radius above the head's centre.
        if (costume.HasHat(look))
            list.Add(new(Hat, new SKRect(hc.X - 215, hc.Y - 265, hc.X + 215, hc.Y + 140), new SKPoint(hc.X, hc.Y - f.HeadRy), Head, 1, d => costume.Hat(d)));
        if (costume.HasProp(look))
            list.Add(new(Prop, new SKRect(f.Hand.X - 82, f.Hand.Y - 262, f.Hand.X + 100, f.Hand.Y + 90), f.Hand, ArmR, 1, d => costume.Prop(d)));
        return list;
    }

    static SKRect Span(float x0, float x1, float top, float bottom) => new(Math.Min(x0, x1), top, Math.Max(x0, x1), bottom);
}
