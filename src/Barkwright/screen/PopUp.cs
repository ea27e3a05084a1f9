/*
 * Runs the life cycle shared by pop-ups, with animation events moving it from step to step.
 * OnEnable plays the show state, whose last event calls FinishShowing and sets canDismiss; from
 * then on Update holds the screen busy and watches for presses outside the panel. HidePop clears
 * canDismiss and plays the hide state, whose last event calls FinishHiding to free the screen and
 * deactivate the object.
 */
namespace Barkwright;

/// <summary>
/// Base of every pop-up: show animation, outside taps ignored until it ends, keeps the screen busy while shown,
/// hide animation, then hidden. Subclasses add their contents in <see cref="ExtraOnEnable"/>.
/// </summary>
public class PopUp : MonoBehaviour
{
    public const string showAnim = "PopUp_Show";
    public const string hideAnim = "PopUp_Hide";
    public const float ShowLength = 0.25f;
    public const float HideLength = 0.15f;

    public UIManager uiManager;
    public RectTransform panelContainer;
    public Animator popupAnim;
    public AudioSource popUpAudio;
    public Vector3 originalPos;
    /// <summary>
    /// True only between the end of the show animation and the start of hiding; Update does nothing
    /// outside that span.
    /// </summary>
    public bool canDismiss;

    Tween _shake;

    public override void Awake()
    {
        if (panelContainer != null) originalPos = panelContainer.localPosition;
        // An Animator already on the object must have states named as in showAnim and hideAnim,
        // with events calling FinishShowing and FinishHiding, as the default one does.
        popupAnim = GetComponent<Animator>() ?? AddDefaultAnimation();
        popupAnim.enabled = false;
        popUpAudio = GetComponent<AudioSource>();
    }

    public override void OnEnable()
    {
        UiSounds.PopOpen();
        canDismiss = false;
        popupAnim.enabled = true;
        popupAnim.Play(showAnim);
        ExtraOnEnable();
    }

    public override void Update()
    {
        if (!canDismiss) return;
        // Written again each frame, so other code that clears the flag cannot free the screen
        // under an open pop-up.
        if (uiManager != null) uiManager.isBusy = true;
        if (Input.GetMouseButton(0) && panelContainer != null) HideIfClickedOutside(panelContainer.gameObject);
    }

    /// <summary>Closes the pop-up when the pointer is held down outside the shown panel.</summary>
    public void HideIfClickedOutside(GameObject panel)
    {
        if (panel == null || !panel.activeInHierarchy) return;
        var rt = panel.transform as RectTransform;
        if (rt == null) return;
        if (!RectTransformUtility.RectangleContainsScreenPoint(rt, Input.mousePosition, null)) HidePop();
    }

    public virtual void ExtraOnEnable() { }

    public virtual void HidePop()
    {
        UiSounds.PopClose();
        // Stops Update from calling HidePop again on the next frame while the button is still
        // held.
        canDismiss = false;
        // With no animator, or on an inactive object, the closing event would never fire, so
        // hiding is finished directly.
        if (popupAnim == null || !gameObject.activeInHierarchy) { FinishHiding(); return; }
        popupAnim.enabled = true;
        popupAnim.Play(hideAnim);
    }

    public void FinishShowing() => canDismiss = true;

    public void FinishHiding()
    {
        // While the tutorial is showing, the busy flag is left as it is.
        if (uiManager != null && !uiManager.TutorialShowing) uiManager.isBusy = false;
        if (popupAnim != null) popupAnim.enabled = false;
        gameObject.SetActive(false);
    }

    public void PlayAudio(AudioClip clip)
    {
        if (popUpAudio == null || clip == null) return;
        if (popUpAudio.isPlaying) popUpAudio.Stop();
        popUpAudio.clip = clip;
        popUpAudio.Play();
    }

    public void ShakePanel()
    {
        if (panelContainer == null) return;
        _shake?.Kill();
        // A killed shake does not run its OnComplete, so the panel is put back here; otherwise the
        // next shake would start from a shifted position.
        panelContainer.localPosition = originalPos;
        _shake = panelContainer.DOShakePosition(0.7f, 10f, 10, 90f, true, true)
            .OnComplete(() => panelContainer.localPosition = originalPos);
    }

    // A pop: the panel grows in with a little overshoot, and shrinks away when hidden.
    Animator AddDefaultAnimation()
    {
        // The empty path scales this object itself; a separate container is addressed by name, so
        // only the panel grows and not what surrounds it.
        var path = panelContainer != null && panelContainer.transform != transform ? panelContainer.name : "";
        var c = new AnimatorController("PopUp");
        var idle = c.AddState("Idle", null);
        // Scale runs from 0.6 to 1.06 at 0.175 s and settles at 1 at 0.25 s, when the event allows
        // dismissal.
        c.AddState(showAnim, new AnimationClip(showAnim, ShowLength)
            .Scale(path, (0f, 0.6f, 0.6f), (ShowLength * 0.7f, 1.06f, 1.06f), (ShowLength, 1f, 1f))
            .Event(ShowLength, FinishShowing));
        c.AddState(hideAnim, new AnimationClip(hideAnim, HideLength)
            .Scale(path, (0f, 1f, 1f), (HideLength, 0.7f, 0.7f))
            .Event(HideLength, FinishHiding));
        c.defaultState = idle;
        var anim = gameObject.AddComponent<Animator>();
        anim.runtimeAnimatorController = c;
        return anim;
    }
}
