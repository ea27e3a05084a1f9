namespace Barkwright;

/// <summary>
/// A button gives under the finger: it sinks a little while held and springs back when let go. Leaves the
/// button alone while something else is moving its scale (a pop-in, a pulse), so the two never fight.
/// </summary>
public class PressFeedback : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public const float PressedScale = 0.92f;
    public const float DownTime = 0.06f;
    public const float UpTime = 0.2f;

    Selectable _control;
    Tween _tween;
    Vector3 _rest = Vector3.one;
    bool _held;

    public override void Awake() => _control = GetComponent<Selectable>();

    public override void OnDisable()
    {
        if (!_held) return;
        _tween?.Kill();
        _held = false;
        transform.localScale = _rest;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        if (_control != null && !_control.IsInteractable()) return;
        var springing = _tween != null && _tween.IsPlaying();
        if (!_held && !springing)
        {
            if (DOTween.IsTweening(transform)) return;
            _rest = transform.localScale;
        }
        _held = true;
        _tween?.Kill();
        _tween = transform.DOScale(_rest * PressedScale, DownTime).SetEase(Ease.OutQuad).SetUpdate(true);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !_held) return;
        _held = false;
        _tween?.Kill();
        _tween = transform.DOScale(_rest, UpTime).SetEase(Ease.OutBack).SetUpdate(true);
    }
}
