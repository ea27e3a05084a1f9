using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// One class's outfit across its four looks. The base dog is drawn by <see cref="DogBase"/>; a costume colours
/// its cloth parts and draws its own pieces on top. Optional pieces (hat, cape, back piece, held prop, aura)
/// become their own movable parts when the look has them.
/// </summary>
internal abstract class Costume
{
    public abstract VuvavClasses.Classes Class { get; }

    /// <summary>Main, second and trim colour per look (0–3), as 0xRRGGBB.</summary>
    protected abstract uint[,] Colours { get; }

    public DogMaterial Material(int look, DogView view)
    {
        look = Math.Clamp(look, 0, 3);
        var c = Colours;
        return new DogMaterial($"mat/{Class}/{look}/{view.KeyName()}", DogKit.Hex(c[look, 0]), DogKit.Hex(c[look, 1]), DogKit.Hex(c[look, 2]));
    }

    /// <summary>False when a helmet or hat hides the ears.</summary>
    public virtual bool Ears(int look) => true;

    // Cloth colours of the base parts; null keeps the fur.
    public virtual SKColor? Suit(DogKit d) => null;
    public virtual bool ChestFur(DogKit d) => Suit(d) == null;
    public virtual SKColor? Sleeve(DogKit d) => Suit(d);
    public virtual float SleeveLength(DogKit d) => 0.62f;
    public virtual SKColor? Glove(DogKit d) => null;
    public virtual SKColor? Shoe(DogKit d) => null;

    // Details over the base parts.
    public virtual void BodyOver(DogKit d, SKPath torso) { }
    public virtual void HeadOver(DogKit d, SKPath head) { }
    public virtual void ArmOver(DogKit d, bool left, SKPoint shoulder, SKPoint paw) { }
    public virtual void FootOver(DogKit d, bool left, SKPoint centre, float scale) { }

    // Optional parts.
    public virtual bool HasHat(int look) => false;
    public virtual void Hat(DogKit d) { }
    public virtual bool HasCape(int look) => false;
    public virtual void Cape(DogKit d) { }
    public virtual bool HasBack(int look) => false;
    public virtual void Back(DogKit d) { }
    public virtual bool HasProp(int look) => false;
    public virtual void Prop(DogKit d) { }
    public virtual bool HasAura(int look) => look >= 3;
    public virtual void Aura(DogKit d) => DogBase.Aura(d, d.M.trim, d.M.main);
}
