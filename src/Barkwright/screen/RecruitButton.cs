namespace Barkwright;

/// <summary>The recruit machine in the barracks.</summary>
public class RecruitButton : MonoBehaviour
{
    public UIManager uiManager;

    public void UpdateMachine(bool canRecurit) { }
    public void GetRecruitCost() { }
    public void ToggleTouch(bool canTouch) { }
}
