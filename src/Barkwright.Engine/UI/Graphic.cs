namespace Barkwright.Engine;

/// <summary>
/// Something drawn on a canvas. Its rectangle is its RectTransform's; taps land on it when
/// <see cref="raycastTarget"/> is set, even when it is fully transparent (clear click-catchers are common).
/// </summary>
public abstract class Graphic : Behaviour, IColorable
{
    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;

    /// <summary>Set by a selectable's colour transition; multiplies <see cref="color"/> when drawn.</summary>
    internal Color _tint = Color.white;
    float _fadeAlpha = 1f;

    public RectTransform rectTransform => transform as RectTransform;

    /// <summary>The nearest canvas above (or on) this object.</summary>
    public Canvas canvas => GetComponentInParent<Canvas>();

    /// <summary>Sets the extra alpha applied on top of the colour (done at once; fades are tweens' job).</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) => _fadeAlpha = Mathf.Clamp01(alpha);

    /// <summary>The colour drawn before canvas groups: colour × transition tint × faded alpha.</summary>
    internal Color DrawColor
    {
        get
        {
            var c = color * _tint;
            c.a *= _fadeAlpha;
            return c;
        }
    }

    /// <summary>Resizes the rectangle to the natural size of the content, where that means something.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Whether a screen point that fell inside the rectangle counts as a hit.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    internal override void OnAttached()
    {
        if (_gameObject.transform is not RectTransform) _gameObject.AddComponent<RectTransform>();
    }

    /// <summary>Fills the kind-specific part of this graphic's draw entry.</summary>
    internal abstract void Describe(ref UiDrawItem item);
}
