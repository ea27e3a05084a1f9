namespace Barkwright.Engine;

/// <summary>The colours of a colour-tint transition.</summary>
public struct ColorBlock
{
    public Color normalColor, highlightedColor, pressedColor, selectedColor, disabledColor;
    public float colorMultiplier, fadeDuration;

    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = Color.white,
        highlightedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        pressedColor = new Color(0.78f, 0.78f, 0.78f, 1f),
        selectedColor = new Color(0.96f, 0.96f, 0.96f, 1f),
        disabledColor = new Color(0.78f, 0.78f, 0.78f, 0.5f),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };
}

/// <summary>The pictures of a sprite-swap transition.</summary>
public struct SpriteState
{
    public Sprite highlightedSprite, pressedSprite, selectedSprite, disabledSprite;
}

/// <summary>
/// Base of tappable controls. Not interactable (itself or through a canvas group above) means it still
/// blocks taps but does not react. Shows its state through a colour tint or a sprite swap of its target graphic.
/// </summary>
public abstract class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public enum Transition { None = 0, ColorTint = 1, SpriteSwap = 2, Animation = 3 }
    protected enum SelectionState { Normal, Pressed, Disabled }

    bool _interactable = true;
    Graphic _target;
    bool _targetSet;

    public bool interactable
    {
        get => _interactable;
        set => _interactable = value;
    }

    public Transition transition { get; set; } = Transition.ColorTint;
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;
    public SpriteState spriteState { get; set; }

    /// <summary>The graphic that shows the state; defaults to the graphic on the same object.</summary>
    public Graphic targetGraphic
    {
        get => _targetSet ? _target : GetComponent<Graphic>();
        set { _target = value; _targetSet = true; }
    }

    public Image image { get => targetGraphic as Image; set => targetGraphic = value; }

    /// <summary>True while the pointer that pressed this control is still down.</summary>
    protected bool isPointerDown { get; private set; }

    /// <summary>Interactable here and in every canvas group above.</summary>
    public bool IsInteractable() => _interactable && GroupState.At(transform).interactable;

    public bool IsActive() => isActiveAndEnabled;

    internal override void OnAttached()
    {
        base.OnAttached();
        if (_gameObject.transform is not RectTransform) _gameObject.AddComponent<RectTransform>();
        ComponentList<Selectable>.Current.Add(this);
        EventSystem.EnsureRunning();
    }

    internal override void OnDetached()
    {
        base.OnDetached();
        ComponentList<Selectable>.Current.Remove(this);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        isPointerDown = false;
    }

    protected SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled : isPointerDown ? SelectionState.Pressed : SelectionState.Normal;

    /// <summary>Shows the current state on the target graphic (runs once a frame, before drawing).</summary>
    internal void ApplyVisualState()
    {
        if (!isActiveAndEnabled) { isPointerDown = false; return; }
        var g = targetGraphic;
        if (g == null) return;
        var state = currentSelectionState;
        switch (transition)
        {
            case Transition.ColorTint:
                var c = colors;
                var tint = state switch
                {
                    SelectionState.Pressed => c.pressedColor,
                    SelectionState.Disabled => c.disabledColor,
                    _ => c.normalColor,
                };
                g._tint = tint * c.colorMultiplier;
                break;
            case Transition.SpriteSwap:
                g._tint = Color.white;
                if (g is Image img)
                {
                    var s = state switch
                    {
                        SelectionState.Pressed => spriteState.pressedSprite,
                        SelectionState.Disabled => spriteState.disabledSprite,
                        _ => null,
                    };
                    if (s != null) img.overrideSprite = s; else img.ClearOverride();
                }
                break;
            default:
                g._tint = Color.white;
                break;
        }
    }
}

/// <summary>Updates every control's look once a frame, after the game's LateUpdate.</summary>
internal sealed class SelectableVisualSystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.LateUpdate;
    public int Order => 1000;

    public void RunFrame()
    {
        foreach (var s in ComponentList<Selectable>.Current.Items.ToArray())
            if (!s._destroyed && s.gameObject != null) s.ApplyVisualState();
    }
}
