/*
 * Builds tweens for visual, audio and layout properties by handing DOTween.To a getter, a setter
 * and a lerp. The getter supplies the start value when the tween starts, not when the shortcut is
 * called, so a delayed tween departs from whatever the property holds by then. The lerps are
 * unclamped because some easing curves leave the 0 to 1 range. Each tween carries its component as
 * target, and killing compares that target by reference.
 */
namespace Barkwright.Engine;

/// <summary>
/// Tween shortcuts for tints, fades, interface layout and camera size. The target is the component, so
/// <c>DOTween.Kill(image)</c> stops them, and a tween on a destroyed component ends quietly.
/// </summary>
public static class ColorTweens
{
    /// <summary>
    /// The type is written Engine.Color because the plain name, used in an expression here, would
    /// mean this method.
    /// </summary>
    static Tween Color(IColorable c, Color end, float duration) =>
        DOTween.To(() => c.color, v => c.color = v, end, duration, Engine.Color.LerpUnclamped, c);

    /// <summary>
    /// The setter rereads the colour at each step and replaces only its alpha, so red, green and
    /// blue changes made meanwhile survive. DOColor writes the whole colour, alpha included, so the
    /// two compete on one target.
    /// </summary>
    static Tween Fade(IColorable c, float end, float duration) =>
        DOTween.To(() => c.color.a, a => c.color = c.color.WithAlpha(a), end, duration, Mathf.LerpUnclamped, c);

    public static Tween DOColor(this Graphic g, Color end, float duration) => Color(g, end, duration);
    public static Tween DOColor(this SpriteRenderer r, Color end, float duration) => Color(r, end, duration);
    public static Tween DOFade(this Graphic g, float endAlpha, float duration) => Fade(g, endAlpha, duration);
    public static Tween DOFade(this SpriteRenderer r, float endAlpha, float duration) => Fade(r, endAlpha, duration);

    public static Tween DOFade(this CanvasGroup g, float endAlpha, float duration) =>
        DOTween.To(() => g.alpha, a => g.alpha = a, endAlpha, duration, Mathf.LerpUnclamped, g);

    /// <summary>
    /// Only the end is clamped: asking for 1.5 tweens to 1, though an overshooting ease can still
    /// pass it on the way.
    /// </summary>
    public static Tween DOFillAmount(this Image i, float end, float duration) =>
        DOTween.To(() => i.fillAmount, f => i.fillAmount = f, Mathf.Clamp01(end), duration, Mathf.LerpUnclamped, i);

    public static Tween DOOrthoSize(this Camera c, float end, float duration) =>
        DOTween.To(() => c.orthographicSize, s => c.orthographicSize = s, end, duration, Mathf.LerpUnclamped, c);

    public static Tween DOColor(this Camera c, Color end, float duration) =>
        DOTween.To(() => c.backgroundColor, v => c.backgroundColor = v, end, duration, Engine.Color.LerpUnclamped, c);

    public static Tween DOFade(this AudioSource s, float endVolume, float duration) =>
        DOTween.To(() => s.volume, v => s.volume = v, endVolume, duration, Mathf.LerpUnclamped, s);

    // Interface layout: the target is the rect transform (a Transform), so transform.DOKill() stops these too.
    static Vector2 Snap(Vector2 v, bool snapping) => snapping ? new Vector2(MathF.Round(v.x), MathF.Round(v.y)) : v;

    /// <summary>
    /// Rounding happens in the setter, after the lerp, so it applies to the last step too: an end
    /// of 10.4 with snapping finishes on 10.
    /// </summary>
    public static Tween DOAnchorPos(this RectTransform t, Vector2 end, float duration, bool snapping = false) =>
        DOTween.To(() => t.anchoredPosition, v => t.anchoredPosition = Snap(v, snapping), end, duration, Vector2.LerpUnclamped, t);

    /// <summary>
    /// The other axis is read afresh at each step, which lets an X and a Y tween run together on
    /// one transform.
    /// </summary>
    public static Tween DOAnchorPosX(this RectTransform t, float end, float duration, bool snapping = false) =>
        DOTween.To(() => t.anchoredPosition.x, x => t.anchoredPosition = new Vector2(snapping ? MathF.Round(x) : x, t.anchoredPosition.y), end, duration, Mathf.LerpUnclamped, t);

    public static Tween DOAnchorPosY(this RectTransform t, float end, float duration, bool snapping = false) =>
        DOTween.To(() => t.anchoredPosition.y, y => t.anchoredPosition = new Vector2(t.anchoredPosition.x, snapping ? MathF.Round(y) : y), end, duration, Mathf.LerpUnclamped, t);

    public static Tween DOSizeDelta(this RectTransform t, Vector2 end, float duration, bool snapping = false) =>
        DOTween.To(() => t.sizeDelta, v => t.sizeDelta = Snap(v, snapping), end, duration, Vector2.LerpUnclamped, t);
}
