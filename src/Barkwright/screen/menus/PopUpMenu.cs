namespace Barkwright;

/// <summary>The main menu.</summary>
public class PopUpMenu : PopUp
{
}
