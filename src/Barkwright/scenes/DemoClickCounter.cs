namespace Barkwright;

/// <summary>Counts the demo button's clicks on its label.</summary>
public sealed class DemoClickCounter : MonoBehaviour
{
    public Text label;
    public int clicks;

    public void Count()
    {
        clicks++;
        if (label != null) label.text = clicks == 1 ? "1 click" : $"{clicks} clicks";
    }
}
