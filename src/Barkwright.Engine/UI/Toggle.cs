namespace Barkwright.Engine;

/// <summary>An on/off control; a click flips it, its graphic shows only while on. In a group only one is on.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public sealed class ToggleEvent : UnityEvent<bool> { }

    bool _isOn;
    Graphic _graphic;
    ToggleGroup _group;

    public ToggleEvent onValueChanged { get; set; } = new();

    public Graphic graphic { get => _graphic; set { _graphic = value; ShowGraphic(); } }

    public ToggleGroup group
    {
        get => _group;
        set
        {
            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn) _group?.NotifyOn(this);
        }
    }

    public bool isOn { get => _isOn; set => Set(value, true); }

    public void SetIsOnWithoutNotify(bool on) => Set(on, false);

    void Set(bool on, bool notify)
    {
        if (on == _isOn) return;
        // In a group that must keep one on, the last one on can't be switched off by hand.
        if (!on && _group != null && !_group.allowSwitchOff && _group.IsOnlyOneOn(this) && !_group._switching) return;
        _isOn = on;
        if (on) _group?.NotifyOn(this);
        ShowGraphic();
        if (notify) onValueChanged.Invoke(on);
    }

    void ShowGraphic() => _graphic?.CrossFadeAlpha(_isOn ? 1f : 0f, 0f, true);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }

    public override void OnDestroy() => _group?.Unregister(this);
}
