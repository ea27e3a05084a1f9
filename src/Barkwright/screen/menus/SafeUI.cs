namespace Barkwright;

/// <summary>The safe: a code input with its reclaim button.</summary>
public class SafeUI : PopUp
{
    public InputField inputField;

    public override void Update()
    {
        base.Update();
        if (!BackKey.Take(this)) return;
        HidePop();
        uiManager?.ForceOpenMenu();
    }

    public void TapReclaimButton()
    {
        if (inputField != null) inputField.text = "X.X";
    }
}
