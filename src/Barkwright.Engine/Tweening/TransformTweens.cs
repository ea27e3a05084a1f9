/*
 * Builds tweens that move, scale, turn and shake a transform. Moves and scales go through Vec or
 * Axis to DOTween.To, while rotations and shakes construct their Tween through Rotate and
 * Shake.Run, because they need their own start step. In all of them the starting value is captured
 * when the tween starts, not when the shortcut is called. Setters write straight to the transform
 * at each step, so two tweens on the same property overwrite each other.
 */
namespace Barkwright.Engine;

/// <summary>Tween shortcuts on transforms. Each tween's target is the transform, so <c>transform.DOKill()</c> stops them.</summary>
public static class TransformTweens
{
    /// <summary>
    /// MathF.Round sends halves to the even neighbour, so 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    static Vector3 Snap(Vector3 v, bool snapping) => snapping ? new Vector3(MathF.Round(v.x), MathF.Round(v.y), MathF.Round(v.z)) : v;

    /// <summary>
    /// Snapping wraps the setter, so the captured start and the lerp stay unrounded while every
    /// written value, the end included, is whole.
    /// </summary>
    static Tween Vec(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, bool snapping) =>
        DOTween.To(get, v => set(Snap(v, snapping)), end, duration, Vector3.LerpUnclamped, t);

    static Tween Axis(Transform t, Func<float> get, Action<float> set, float end, float duration, bool snapping) =>
        DOTween.To(get, v => set(snapping ? MathF.Round(v) : v), end, duration, Mathf.LerpUnclamped, t);

    // --- position ---------------------------------------------------------------------------------

    public static Tween DOMove(this Transform t, Vector3 end, float duration, bool snapping = false) =>
        Vec(t, () => t.position, v => t.position = v, end, duration, snapping);

    /// <summary>
    /// Copies the current position and changes one component, so a DOMoveY running alongside keeps
    /// its progress. A DOMove alongside would conflict, as it writes all three.
    /// </summary>
    public static Tween DOMoveX(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.position.x, x => { var p = t.position; p.x = x; t.position = p; }, end, duration, snapping);

    public static Tween DOMoveY(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.position.y, y => { var p = t.position; p.y = y; t.position = p; }, end, duration, snapping);

    public static Tween DOLocalMove(this Transform t, Vector3 end, float duration, bool snapping = false) =>
        Vec(t, () => t.localPosition, v => t.localPosition = v, end, duration, snapping);

    public static Tween DOLocalMoveX(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.localPosition.x, x => { var p = t.localPosition; p.x = x; t.localPosition = p; }, end, duration, snapping);

    public static Tween DOLocalMoveY(this Transform t, float end, float duration, bool snapping = false) =>
        Axis(t, () => t.localPosition.y, y => { var p = t.localPosition; p.y = y; t.localPosition = p; }, end, duration, snapping);

    // --- scale ----------------------------------------------------------------------------------

    public static Tween DOScale(this Transform t, Vector3 end, float duration) =>
        Vec(t, () => t.localScale, v => t.localScale = v, end, duration, false);

    public static Tween DOScale(this Transform t, float end, float duration) => t.DOScale(new Vector3(end, end, end), duration);

    public static Tween DOScaleX(this Transform t, float end, float duration) =>
        Axis(t, () => t.localScale.x, x => { var s = t.localScale; s.x = x; t.localScale = s; }, end, duration, false);

    public static Tween DOScaleY(this Transform t, float end, float duration) =>
        Axis(t, () => t.localScale.y, y => { var s = t.localScale; s.y = y; t.localScale = s; }, end, duration, false);

    // --- rotation (around z, degrees) -------------------------------------------------------------

    public static Tween DOLocalRotateZ(this Transform t, float endZ, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, () => t.localRotationZ, z => t.localRotationZ = z, endZ, duration, mode);

    /// <summary>
    /// Works on the world angle, and each step writes x and y rotation as 0.
    /// </summary>
    public static Tween DORotateZ(this Transform t, float endZ, float duration, RotateMode mode = RotateMode.Fast) =>
        Rotate(t, () => t.rotationZ, z => t.eulerAngles = new Vector3(0, 0, z), endZ, duration, mode);

    /// <summary>
    /// Only the z of the given angles is used; x and y are ignored.
    /// </summary>
    public static Tween DOLocalRotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        t.DOLocalRotateZ(endEuler.z, duration, mode);

    public static Tween DORotate(this Transform t, Vector3 endEuler, float duration, RotateMode mode = RotateMode.Fast) =>
        t.DORotateZ(endEuler.z, duration, mode);

    /// <summary>
    /// Fast mode picks its real end when the tween starts. From 350 to 10, the delta is (-340 +
    /// 540) % 360 - 180 = 20, so it runs up to 370 and the last step writes 10. Adding 540 keeps
    /// the remainder from going negative, as C# gives it the sign of the dividend. An exact half
    /// turn yields -180, so 0 to 180 turns backwards. FastBeyond360 skips all this: 0 to 720 makes
    /// two full turns.
    /// </summary>
    static Tween Rotate(Transform t, Func<float> get, Action<float> set, float end, float duration, RotateMode mode)
    {
        // Shared by the two lambdas below: the start step fills them in, and every later step
        // reads them.
        float start = 0, target = end;
        return new Tween(duration, t, () =>
        {
            start = get();
            if (mode == RotateMode.Fast)
            {
                // The short way round: move the end by whole turns to within 180 degrees of the start.
                var delta = ((end - start) % 360f + 540f) % 360f - 180f;
                // May lie outside 0 to 360; that is what keeps the lerp on the short side.
                target = start + delta;
            }
        }, p => set(p == 1f ? (mode == RotateMode.Fast ? Normalize(target, end) : end) : Mathf.LerpUnclamped(start, target, p)));
    }

    // Ends on the very number asked for whenever that names the same angle, so "rotate to 90" reads 90 after.
    static float Normalize(float reached, float asked) => MathF.Abs(((reached - asked) % 360f)) < 1e-3f ? asked : reached;

    // --- shakes -----------------------------------------------------------------------------------

    public static Tween DOShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true) =>
        t.DOShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, snapping, fadeOut);

    public static Tween DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        // The path is drawn here, at the call, so the order of shake calls decides which random
        // numbers each gets, even if a tween starts later.
        var path = Shake.MakePath(duration, strength, vibrato, randomness, fadeOut);
        var origin = Vector3.zero;
        // Offsets are added to the captured origin, not to the current position, so they don't
        // accumulate and the closing zero offset brings the transform back. Any other move made
        // during the shake is overwritten.
        return Shake.Run(t, duration, path, () => origin = t.localPosition, o => t.localPosition = Snap(origin + o, snapping));
    }

    public static Tween DOShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true)
    {
        // The zero z strength leaves the z scale at its captured value.
        var path = Shake.MakePath(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);
        var origin = Vector3.one;
        return Shake.Run(t, duration, path, () => origin = t.localScale, o => t.localScale = origin + o);
    }

    /// <summary>Shakes the rotation around z by up to <paramref name="strength"/> degrees.</summary>
    public static Tween DOShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true)
    {
        var path = Shake.MakePath(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);
        var origin = 0f;
        // Only the x offset is used, as degrees: the cosine of the path angle times the strength,
        // so it swings to both sides of the captured rotation. With fadeOut the swings shrink
        // towards the end.
        return Shake.Run(t, duration, path, () => origin = t.localRotationZ, o => t.localRotationZ = origin + o.x);
    }

    // --- killing ----------------------------------------------------------------------------------

    /// <summary>Kills the tweens of this object (a transform, a component, anything used as a tween target).</summary>
    public static int DOKill(this object target, bool complete = false) => DOTween.Kill(target, complete);
}
