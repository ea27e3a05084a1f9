/*
 * Holds a text, a caret index and a copy of the text from the moment of focus, and shows them
 * through a label and a placeholder. Text changes go through SetText, which filters, limits,
 * clamps the caret, refreshes the display and only then notifies. Focus is shared through
 * InputState.Current.textFocus: ActivateInputField claims it and EndEdit gives it back.
 * ProcessFocused runs after the frame's presses, so a field focused by a click can read the
 * keyboard in that same frame.
 */
namespace Barkwright.Engine;

/// <summary>
/// A one-line text entry. A tap focuses it; typed text goes in at the caret, Backspace deletes before it,
/// Delete after it, the arrows, Home and End move it; Return submits (onSubmit, then onEndEdit) and lets go
/// of the focus; Escape gives the text back as it was and lets go; a press anywhere else ends the edit.
/// While it has focus Backspace is not the back key.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    public sealed class OnChangeEvent : UnityEvent<string> { }
    public sealed class SubmitEvent : UnityEvent<string> { }

    public enum ContentType { Standard = 0, IntegerNumber = 2, DecimalNumber = 3, Alphanumeric = 4, Password = 7 }

    string _text = "";
    /// <summary>
    /// An index between characters, from 0 (before the first) to the text length (after the last).
    /// </summary>
    int _caret;
    string _textAtFocus = "";

    Text _label;
    Graphic _placeholder;

    public Text textComponent { get => _label; set { _label = value; Refresh(); } }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic placeholder { get => _placeholder; set { _placeholder = value; Refresh(); } }
    /// <summary>
    /// Zero or less means no limit. A new limit is applied at the next text change, not to the text
    /// already there.
    /// </summary>
    public int characterLimit { get; set; }
    public bool readOnly { get; set; }
    public ContentType contentType { get; set; } = ContentType.Standard;

    public OnChangeEvent onValueChanged { get; set; } = new();
    public SubmitEvent onEndEdit { get; set; } = new();
    public SubmitEvent onSubmit { get; set; } = new();

    public bool isFocused { get; private set; }

    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public int caretPosition
    {
        get => _caret;
        set { _caret = Mathf.Clamp(value, 0, _text.Length); Refresh(); }
    }

    void SetText(string value, bool notify)
    {
        value ??= "";
        value = Filter(value);
        // The cut comes after the filter, so dropped characters don't use up the limit.
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        // An unchanged text raises no event, which also stops a listener that writes the same text
        // back from looping.
        if (value == _text) { Refresh(); return; }
        _text = value;
        _caret = Mathf.Clamp(_caret, 0, _text.Length);
        Refresh();
        if (notify) onValueChanged.Invoke(_text);
    }

    string Filter(string s)
    {
        if (contentType == ContentType.Standard || contentType == ContentType.Password) return s;
        var sb = new System.Text.StringBuilder(s.Length);
        foreach (var ch in s)
        {
            // The minus test looks at what has been kept so far, not at the position in the input:
            // "a-5" as an integer gives "-5", while "5-5" gives "55".
            var ok = contentType switch
            {
                ContentType.IntegerNumber => char.IsAsciiDigit(ch) || (ch == '-' && sb.Length == 0),
                ContentType.DecimalNumber => char.IsAsciiDigit(ch) || ch == '.' || (ch == '-' && sb.Length == 0),
                ContentType.Alphanumeric => char.IsAsciiLetterOrDigit(ch),
                _ => true,
            };
            if (ok) sb.Append(ch);
        }
        return sb.ToString();
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        ActivateInputField();
    }

    public void ActivateInputField()
    {
        // A click on a field that already has focus stops here, so the text kept for Escape and
        // the caret stay as they are.
        if (!IsActive() || !IsInteractable() || isFocused) return;
        var s = InputState.Current;
        // The other field ends its edit first, so its onEndEdit is raised before this one takes
        // the focus.
        if (s.textFocus is InputField other && other != this && other.isFocused) other.EndEdit(false);
        isFocused = true;
        _textAtFocus = _text;
        _caret = _text.Length;
        s.textFocus = this;
        Refresh();
    }

    public void DeactivateInputField() => EndEdit(false);

    void EndEdit(bool cancelled)
    {
        if (!isFocused) return;
        // Cleared before any event is raised, so a listener that disables or deactivates this
        // field finds the edit already over and onEndEdit is not raised twice.
        isFocused = false;
        var s = InputState.Current;
        if (ReferenceEquals(s.textFocus, this)) s.textFocus = null;
        // Goes through the notifying path, so listeners that followed the typing also hear of the
        // restored text. onEndEdit then carries that text.
        if (cancelled) SetText(_textAtFocus, true);
        Refresh();
        onEndEdit.Invoke(_text);
    }

    void Refresh()
    {
        if (_label != null)
        {
            _label.text = contentType == ContentType.Password ? new string('*', _text.Length) : _text;
            // A caret of -1 tells the label that the field has no focus.
            _label._caret = isFocused ? _caret : -1;
        }
        if (_placeholder != null) _placeholder.enabled = _text.Length == 0;
    }

    public override void OnDisable()
    {
        // Ending the edit here also releases textFocus, which would otherwise stay on a disabled
        // field.
        if (isFocused) EndEdit(false);
    }

    // --- keyboard, run by the pointer system each frame ----------------------------------------

    void ProcessKeys()
    {
        if (!isFocused) return;
        // A field that became inactive or not interactable during its edit keeps the typed text,
        // unlike Escape.
        if (!isActiveAndEnabled || !IsInteractable()) { EndEdit(false); return; }
        if (Input.GetKeyDown(KeyCode.Escape)) { EndEdit(true); return; }
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter))
        {
            onSubmit.Invoke(_text);
            EndEdit(false);
            return;
        }
        // Escape and Return were handled above, so they work in a read-only field too; typing,
        // deleting and caret keys do not.
        if (readOnly) return;

        var typed = Input.inputString;
        if (typed.Length > 0) Insert(typed);
        if (Input.GetKeyDown(KeyCode.Backspace) && _caret > 0)
        {
            // A character stored as a surrogate pair takes two chars and must go as one, or half
            // of it would stay in the text.
            var n = _caret >= 2 && char.IsSurrogatePair(_text[_caret - 2], _text[_caret - 1]) ? 2 : 1;
            // The caret moves first because Remove starts from it and SetText shows it. In "abc"
            // with caret 2 it becomes 1, and removing one char there leaves "ac".
            _caret -= n;
            SetText(_text.Remove(_caret, n), true);
        }
        if (Input.GetKeyDown(KeyCode.Delete) && _caret < _text.Length)
        {
            var n = _caret + 1 < _text.Length && char.IsSurrogatePair(_text[_caret], _text[_caret + 1]) ? 2 : 1;
            SetText(_text.Remove(_caret, n), true);
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow)) caretPosition = _caret - 1;
        if (Input.GetKeyDown(KeyCode.RightArrow)) caretPosition = _caret + 1;
        if (Input.GetKeyDown(KeyCode.Home)) caretPosition = 0;
        if (Input.GetKeyDown(KeyCode.End)) caretPosition = _text.Length;
    }

    void Insert(string typed)
    {
        var add = Filter(typed);
        // Only the new text is shortened to the room left, so the end of the existing text isn't
        // pushed out. With limit 5 and 4 characters present, "xyz" adds just "x".
        if (characterLimit > 0) add = add[..Math.Min(add.Length, Math.Max(0, characterLimit - _text.Length))];
        if (add.Length == 0) return;
        var at = _caret;
        SetText(_text.Insert(at, add), true);
        // Set after SetText, whose clamp leaves the caret before the new text. The upper bound
        // matters because an onValueChanged listener may have shortened the text meanwhile.
        _caret = Math.Min(at + add.Length, _text.Length);
        Refresh();
    }

    static InputField Focused => InputState.Current.textFocus as InputField;

    internal static void ProcessFocused()
    {
        var f = Focused;
        // A destroyed field only loses the focus; its end events are not raised.
        if (f != null && f._destroyed) { InputState.Current.textFocus = null; return; }
        f?.ProcessKeys();
    }

    /// <summary>A press outside the focused field ends its edit.</summary>
    internal static void LoseFocusUnlessUnder(GameObject pressed)
    {
        var f = Focused;
        if (f == null || !f.isFocused) return;
        // A null object, meaning a press on no interface element, falls through and ends the edit.
        if (pressed != null && pressed.transform.IsChildOf(f.transform)) return;
        f.EndEdit(false);
    }
}
