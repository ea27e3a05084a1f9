namespace Barkwright;

/// <summary>
/// Base of every pop-up: show animation, outside taps ignored until it ends, keeps the screen busy while shown,
/// hide animation, then hidden.
/// </summary>
public class PopUp : MonoBehaviour
{
    public const string showAnim = "PopUp_Show";
    public const string hideAnim = "PopUp_Hide";

    public UIManager uiManager;
    public RectTransform panelContainer;
    public Animator popupAnim;
    public AudioSource popUpAudio;
    public Vector3 originalPos;
    public bool canDismiss;

    public virtual void ExtraOnEnable() { }
    public virtual void HidePop() { }
    public void FinishShowing() => canDismiss = true;
    public void FinishHiding() { }
    public void ShakePanel() { }
}
