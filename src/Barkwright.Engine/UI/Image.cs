/*
 * Turns the settings of an interface picture into one UiDrawItem, which Describe fills in.
 * Describe works on a local rectangle in a fixed order: fit it to the sprite's aspect, cut it for
 * a straight fill, then write it back with the matching part of the uv. It reads overrideSprite
 * rather than sprite, as the native size and the pixel scale do, so an override affects all three.
 * Radial fills get no cut here; their settings travel in the item.
 */
namespace Barkwright.Engine;

/// <summary>
/// Draws a sprite (or a plain colour rectangle when there is none) in its rectangle: simple, 9-sliced, or
/// filled horizontally from the left or the right by <see cref="fillAmount"/>.
/// </summary>
public sealed class Image : Graphic, ISpriteHolder
{
    public enum Type { Simple = 0, Sliced = 1, Tiled = 2, Filled = 3 }
    public enum FillMethod { Horizontal = 0, Vertical = 1, Radial90 = 2, Radial180 = 3, Radial360 = 4 }
    public enum OriginHorizontal { Left = 0, Right = 1 }
    public enum OriginVertical { Bottom = 0, Top = 1 }

    float _fillAmount = 1f;

    public Sprite sprite { get; set; }
    /// <summary>Shown instead of <see cref="sprite"/> while set (a button's pressed picture, say).</summary>
    public Sprite overrideSprite { get => _override ?? sprite; set => _override = value; }
    /// <summary>
    /// Null means no override, so the getter above falls back to sprite.
    /// </summary>
    Sprite _override;

    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>For horizontal fills, an <see cref="OriginHorizontal"/> value.</summary>
    public int fillOrigin { get; set; }
    public float fillAmount { get => _fillAmount; set => _fillAmount = Mathf.Clamp01(value); }
    public bool fillClockwise { get; set; } = true;
    public bool fillCenter { get; set; } = true;
    public bool preserveAspect { get; set; }
    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Sprite pixels per canvas unit, as the canvas sees them.</summary>
    public float pixelsPerUnit
    {
        get
        {
            // Without a canvas or a sprite, 100 stands in on that side. A sprite of 200 pixels per
            // unit on a canvas of 100 gives 2, so 400 sprite pixels become 200 canvas units in
            // SetNativeSize.
            var refPpu = canvas?.referencePixelsPerUnit ?? 100f;
            var s = overrideSprite;
            return (s?.pixelsPerUnit ?? 100f) / refPpu;
        }
    }

    public override void SetNativeSize()
    {
        var s = overrideSprite;
        if (s == null || rectTransform == null) return;
        var ppu = pixelsPerUnit;
        var rt = rectTransform;
        // Equal anchors take the parent's size out of the layout, so sizeDelta alone is the full
        // size.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(s.width / ppu, s.height / ppu);
    }

    internal void ClearOverride() => _override = null;

    internal override void Describe(ref UiDrawItem item)
    {
        var s = overrideSprite;
        item.kind = UiDrawKind.Image;
        item.sprite = s;
        item.imageType = type;
        item.uv = new Rect(0, 0, 1, 1);

        var r = item.rect;
        // This has to come before the fill, so that the fill takes its share of the fitted picture
        // and not of the whole rectangle.
        if (s != null && preserveAspect && (type == Type.Simple || type == Type.Filled))
            r = FitAspect(r, s.width / (float)s.height, item.pivot);

        if (type == Type.Filled && (fillMethod == FillMethod.Horizontal || fillMethod == FillMethod.Vertical))
        {
            var f = fillAmount;
            // Origin 1 is Right for a horizontal fill and Top for a vertical one.
            var fromEnd = fillOrigin == 1;
            if (fillMethod == FillMethod.Horizontal)
            {
                // Rectangle and uv shrink by the same share, so the picture is cut and not
                // squeezed. With width 200 and fill 0.25 from the right, the last 50 units show uv
                // 0.75 to 1.
                var w = r.width * f;
                r = fromEnd ? new Rect(r.xMax - w, r.y, w, r.height) : new Rect(r.x, r.y, w, r.height);
                item.uv = fromEnd ? new Rect(1 - f, 0, f, 1) : new Rect(0, 0, f, 1);
            }
            else
            {
                var h = r.height * f;
                r = fromEnd ? new Rect(r.x, r.yMax - h, r.width, h) : new Rect(r.x, r.y, r.width, h);
                item.uv = fromEnd ? new Rect(0, 1 - f, 1, f) : new Rect(0, 0, 1, f);
            }
        }
        item.rect = r;
        item.fillMethod = fillMethod;
        item.fillOrigin = fillOrigin;
        item.fillAmount = fillAmount;
        item.fillClockwise = fillClockwise;
        item.fillCenter = fillCenter;
        // The floor of 0.01 on the multiplier keeps a zero or negative value from dividing by zero
        // or flipping the borders.
        if (s != null && type == Type.Sliced)
            item.borderScale = item.scale * (canvas?.referencePixelsPerUnit ?? 100f) / s.pixelsPerUnit / Math.Max(0.01f, pixelsPerUnitMultiplier);
    }

    // Largest rectangle of the given aspect inside r, placed by the pivot.
    static Rect FitAspect(Rect r, float aspect, Vector2 pivot)
    {
        // An empty rectangle or a sprite without width has no usable ratio, so the rectangle stays
        // as it is.
        if (r.width <= 0 || r.height <= 0 || aspect <= 0) return r;
        // Too wide for the aspect: keep the height and share out the spare width by the pivot. A
        // 200 by 100 rectangle with aspect 1 and pivot 0.5 becomes 100 wide, moved right by 50.
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new Rect(r.x + (r.width - w) * pivot.x, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) * pivot.y, r.width, h);
    }
}
