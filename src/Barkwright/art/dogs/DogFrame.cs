using SkiaSharp;

namespace Barkwright.Art;

/// <summary>
/// Where the parts of the chibi dog sit, in drawing units (the root is at the feet, y grows downwards as in
/// Skia). One frame per view; costumes place their pieces from these anchors so every class lines up.
/// </summary>
internal sealed class DogFrame
{
    public DogView View;
    public bool Q => View == DogView.ThreeQuarter;
    public SKPoint HeadC;
    public float HeadRx, HeadRy;
    /// <summary>Centre of the face features (eyes and muzzle) horizontally.</summary>
    public float FaceX;
    public SKPoint Neck;
    public SKPoint Hip;
    /// <summary>Horizontal centre of the chest details, and how much the torso's front is squeezed.</summary>
    public float ChestX, BodyW;
    public SKPoint ShoulderL, ShoulderR, PawL, PawR;
    public SKPoint FootL, FootR;
    public float FootScaleL = 1, FootScaleR = 1;
    public SKPoint EarL, EarR;
    public float EarWL = 1, EarWR = 1;
    public SKPoint TailBase;
    /// <summary>+1: the tail curls out to the right of the body, −1: to the left.</summary>
    public float TailSide;
    /// <summary>Where a held prop sits (the right paw).</summary>
    public SKPoint Hand => PawR;

    public static readonly DogFrame Front = new()
    {
        View = DogView.Front,
        HeadC = new(0, -238), HeadRx = 122, HeadRy = 104, FaceX = 0,
        Neck = new(0, -150), Hip = new(0, -22), ChestX = 0, BodyW = 1,
        ShoulderL = new(-50, -128), ShoulderR = new(50, -128), PawL = new(-74, -72), PawR = new(74, -72),
        FootL = new(-34, -22), FootR = new(34, -22),
        EarL = new(-70, -314), EarR = new(70, -314),
        TailBase = new(46, -60), TailSide = 1,
    };

    public static readonly DogFrame ThreeQ = new()
    {
        View = DogView.ThreeQuarter,
        HeadC = new(8, -238), HeadRx = 120, HeadRy = 104, FaceX = 42,
        Neck = new(4, -150), Hip = new(0, -22), ChestX = 16, BodyW = 0.94f,
        ShoulderL = new(-46, -126), ShoulderR = new(52, -130), PawL = new(-66, -70), PawR = new(80, -76),
        FootL = new(-30, -22), FootR = new(40, -26), FootScaleL = 1.05f, FootScaleR = 0.9f,
        EarL = new(-74, -306), EarR = new(52, -326), EarWL = 1.05f, EarWR = 0.8f,
        TailBase = new(-44, -62), TailSide = -1,
    };

    public static DogFrame For(DogView view) => view == DogView.ThreeQuarter ? ThreeQ : Front;
}
