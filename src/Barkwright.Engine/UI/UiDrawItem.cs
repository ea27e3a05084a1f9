namespace Barkwright.Engine;

public enum UiDrawKind { Image, RawImage, Text }

/// <summary>
/// One interface element for the host to draw, in screen pixels (origin bottom-left, y up).
/// <see cref="rect"/> is the element's rectangle before rotation; the host turns it by <see cref="rotation"/>
/// degrees (counter-clockwise) around <see cref="pivotPoint"/>, then clips it to <see cref="clipRect"/> when
/// <see cref="clipped"/> is set. <see cref="color"/> already includes the canvas groups' alpha.
/// </summary>
public struct UiDrawItem
{
    public Graphic graphic;
    public Canvas canvas;
    public UiDrawKind kind;
    public Rect rect;
    /// <summary>The element's pivot, 0..1 inside its rectangle.</summary>
    public Vector2 pivot;
    public Vector2 pivotPoint;
    public float rotation;
    public bool flipX, flipY;
    /// <summary>Screen pixels per canvas unit for this element (canvas scale × local scales).</summary>
    public float scale;
    public Color color;
    public bool clipped;
    public Rect clipRect;

    // pictures
    public Sprite sprite;
    public Image.Type imageType;
    /// <summary>The part of the picture to show, 0..1 from the bottom-left.</summary>
    public Rect uv;
    public Image.FillMethod fillMethod;
    public int fillOrigin;
    public float fillAmount;
    public bool fillClockwise, fillCenter;
    /// <summary>For sliced images: screen pixels per sprite border pixel.</summary>
    public float borderScale;

    // text
    public string text;
    public Font font;
    /// <summary>Font size in screen pixels (and the best-fit limits, likewise).</summary>
    public float fontSize, bestFitMinSize, bestFitMaxSize;
    public FontStyle fontStyle;
    public TextAnchor alignment;
    public HorizontalWrapMode horizontalOverflow;
    public VerticalWrapMode verticalOverflow;
    public bool bestFit, richText;
    public float lineSpacing;
    public FontMaterial material;
    public int materialIndex;
    /// <summary>Where to draw a caret (a character index), or -1.</summary>
    public int caretIndex;
}
