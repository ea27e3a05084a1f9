namespace Barkwright;

/// <summary>
/// What to draw: the text, its font group, size and look, and the rectangle it sits in (pixels). It is the
/// cache key too, so it holds no colour: text is drawn white and tinted when it reaches the screen.
/// A box dimension of 0 or less means "as large as the text". With <see cref="MinSize"/> &gt; 0 the size
/// shrinks from <see cref="Size"/> down to <see cref="MinSize"/> until the text fits the box.
/// <see cref="Look"/>, when set, replaces the numbered style (a font asset's own outline and shadow).
/// </summary>
public readonly record struct TextRequest(
    string Text,
    string FontGroup,
    float Size,
    int Style = 0,
    float BoxWidth = 0,
    float BoxHeight = 0,
    TextAlign Align = TextAlign.UpperLeft,
    bool Wrap = true,
    float LineSpacing = 1f,
    float MinSize = 0,
    bool ClipToBox = true,
    TextStyle Look = null);
