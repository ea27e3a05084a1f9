/*
 * Plays a prop's animation when it is tapped and announces the tap through a static event. The
 * animator stays disabled except while Run is playing, and type decides whether a tap may start it
 * once, repeatedly or not at all. Tapped is raised first, so even a tap that starts no animation
 * is reported.
 */
namespace Barkwright;

/// <summary>A tappable prop in a room.</summary>
public class Interactive_Stuff : MonoBehaviour
{
    public enum InteractiveType { None, OneTimeOnly, Repeat }

    public InteractiveType type;
    public Animator animator;
    public int sound;
    /// <summary>The running animation, if any.</summary>
    public Coroutine animRoutine;

    /// <summary>Raised with the prop's sound index on every tap (the audio layer plays it).</summary>
    public static event Action<int> Tapped;

    bool _ranOnce;

    public override void Start()
    {
        if (animator != null) animator.enabled = false;
    }

    public override void OnMouseUpAsButton() => Tap();

    public void Tap()
    {
        Tapped?.Invoke(sound);
        if (animator == null) return;
        switch (type)
        {
            case InteractiveType.OneTimeOnly:
                if (_ranOnce) return;
                _ranOnce = true;
                animRoutine = StartCoroutine(Run(rewind: false));
                break;
            case InteractiveType.Repeat:
                // animRoutine doubles as the busy flag: taps during a run are ignored until Run
                // sets it back to null.
                if (animRoutine != null) return;
                animRoutine = StartCoroutine(Run(rewind: true));
                break;
        }
    }

    System.Collections.IEnumerator Run(bool rewind)
    {
        if (rewind) animator.Rebind();
        animator.enabled = true;
        // The enabled animator gets a frame to enter its state before that state's length is read.
        yield return new WaitForEndOfFrame();
        yield return new WaitForSeconds(animator.GetCurrentAnimatorStateInfo(0).length + 0.2f);
        animator.enabled = false;
        if (type == InteractiveType.Repeat) animRoutine = null;
    }
}
