namespace Barkwright.Engine;

/// <summary>Draws a picture stretched over its rectangle, showing the part of it given by <see cref="uvRect"/>.</summary>
public sealed class RawImage : Graphic, ISpriteHolder
{
    /// <summary>The picture (we keep every picture as a sprite; its pivot and border are ignored here).</summary>
    public Sprite texture { get; set; }
    Sprite ISpriteHolder.sprite { get => texture; set => texture = value; }
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    public override void SetNativeSize()
    {
        if (texture == null || rectTransform == null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(texture.width * uvRect.width, texture.height * uvRect.height);
    }

    internal override void Describe(ref UiDrawItem item)
    {
        item.kind = UiDrawKind.RawImage;
        item.sprite = texture;
        item.uv = uvRect;
    }
}
