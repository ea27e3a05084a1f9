namespace Barkwright;

/// <summary>The safe: a code input.</summary>
public class SafeUI : PopUp
{
    public InputField inputField;
}
