/*
 * Turns a dog's status into one of two views, front or three-quarter, and its taps into menu
 * calls. UpdateAnims picks the view from the status read through myController, and ShowFront and
 * Show3Q hide the other view before playing a state. A stroll calls PlayWalk and later EndWalk,
 * which restores the status view and may strike a pose. Coroutines bring the idle back after a
 * delay.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>A dog in the room: taps and its poses.</summary>
public class VuvavInteractive : MonoBehaviour
{
    public const string animIdle = "Front_Idle";
    public const string animPoseA = "Front_PoseA";
    public const string animPoseB = "Front_PoseB";
    public const string animPoseC = "Front_PoseC";
    public const string animPoseD = "Front_PoseD";
    public const string animMorphing = "Front_Morphing";
    public const string animMorphingLoop = "Front_MorphingLoop";
    public const string animDefeat = "Front_Defeat";
    public const string anim3C_Dig = "3C_Dig";
    public const string anim3C_Idle = "3C_Idle";

    static readonly string[] SendPoses = { animPoseA, animPoseB, animPoseC, animPoseD };

    public UIManager uiManager;
    public Animator myAnimFront;
    public Animator myAnim3C;
    public DogMaterial myMaterial;
    public VuvavController myController;
    /// <summary>Scene data: the view is left alone when the dog is shown (the recruit's beam-in drives it).</summary>
    public bool isMorphing;
    /// <summary>
    /// Chooses the idle view for the Bored and Training_Wait statuses only; training shows the
    /// three-quarter view either way.
    /// </summary>
    public bool idleIs3Q;

    /// <summary>
    /// Set by Start, so an OnEnable that runs before it leaves the view alone and only later
    /// re-enables refresh it.
    /// </summary>
    bool _started;

    public override void Start()
    {
        _started = true;
        if (!isMorphing) UpdateAnims();
    }

    public override void OnEnable()
    {
        if (_started && !isMorphing) UpdateAnims();
    }

    VuvavStats Stats => myController != null ? myController.stats : null;

    public void UpdateAnims()
    {
        var stats = Stats;
        if (stats == null) return;
        // A status without a case keeps whatever view and state are showing.
        switch (stats.myStatus)
        {
            case VuvavStatus.Status.Bored:
            case VuvavStatus.Status.Training_Wait:
                if (idleIs3Q) Show3Q(anim3C_Idle);
                else ShowFront(animIdle);
                break;
            case VuvavStatus.Status.Training:
                Show3Q(anim3C_Dig);
                break;
        }
    }

    void ShowFront(string state)
    {
        if (myAnim3C != null) myAnim3C.gameObject.SetActive(false);
        if (myAnimFront == null) return;
        // The object is activated before Play, because an animator on an inactive object does not
        // play.
        myAnimFront.gameObject.SetActive(true);
        myAnimFront.Play(state);
    }

    void Show3Q(string state)
    {
        if (myAnimFront != null) myAnimFront.gameObject.SetActive(false);
        if (myAnim3C == null) return;
        myAnim3C.gameObject.SetActive(true);
        myAnim3C.Play(state);
    }

    /// <summary>
    /// Unlike ShowFront this never switches views: while the front view is hidden, the request is
    /// dropped.
    /// </summary>
    void PlayFront(string state)
    {
        if (myAnimFront != null && myAnimFront.gameObject.activeInHierarchy) myAnimFront.Play(state);
    }

    public void SelectDog()
    {
        if (uiManager == null) return;
        uiManager.SelectDog(gameObject);
        uiManager.TapMenuVuvav(gameObject, true);
    }

    public void PlayMorphingPose() => PlayFront(animMorphing);
    public void PlayMorphingLoop() => PlayFront(animMorphingLoop);
    public void PlayIdle() => PlayFront(animIdle);

    /// <summary>
    /// The integer Random.Range excludes its upper bound, so this draws 0 to 3; the literal 4 has
    /// to match the length of SendPoses.
    /// </summary>
    public void PlayMissionSendAnim() => ShowFront(SendPoses[Random.Range(0, 4)]);
    public void PlayTrainingFinishAnim() => ShowFront(SendPoses[Random.Range(0, 4)]);

    /// <summary>The stroll's walk on the three-quarter view, mirrored when heading left.</summary>
    public void PlayWalk(bool headingLeft)
    {
        Show3Q(DogWalk.State);
        Face(headingLeft);
    }

    /// <summary>Ends a stroll: the dog faces front again and idles, or first strikes one of its poses.</summary>
    public void EndWalk(bool strikePose)
    {
        // The mirroring is undone first, since UpdateAnims may keep the three-quarter view on
        // screen for an idle or a dig.
        Face(false);
        UpdateAnims();
        // Only a bored dog poses; with another status the view UpdateAnims has just chosen stays.
        if (!strikePose || Stats == null || Stats.myStatus != VuvavStatus.Status.Bored) return;
        var pose = SendPoses[Random.Range(0, SendPoses.Length)];
        ShowFront(pose);
        StartCoroutine(IdleAfterPose(pose));
    }

    void Face(bool left)
    {
        if (myAnim3C == null) return;
        var t = myAnim3C.transform;
        var s = t.localScale;
        // Starting from the absolute value makes repeated calls harmless: a scale of -0.8 heading
        // left stays -0.8, and facing right gives 0.8.
        var x = left ? -MathF.Abs(s.x) : MathF.Abs(s.x);
        if (x != s.x) t.localScale = new Vector3(x, s.y, s.z);
    }

    // Back to idle once the pose is over, unless something else has taken the dog meanwhile.
    System.Collections.IEnumerator IdleAfterPose(string pose)
    {
        yield return new WaitForSeconds(1.2f);
        // If the front view was hidden or plays another state by now, that newer animation is left
        // running. UpdateAnims is used rather than PlayIdle so that idleIs3Q and a changed status
        // are respected.
        if (myAnimFront != null && myAnimFront.gameObject.activeInHierarchy && myAnimFront.GetCurrentAnimatorStateInfo(0).IsName(pose))
            UpdateAnims();
    }

    /// <summary>
    /// The wait ends in PlayFront, so nothing happens if the front view is hidden by then.
    /// </summary>
    public void ReturnIdle() => StartCoroutine(IdleAfter(1f));
    public void BackToIdle() => StartCoroutine(IdleAfter(2f));

    System.Collections.IEnumerator IdleAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        PlayIdle();
    }

    /// <summary>A tap on the dog: a bored dog opens its menu; the tutorial's dog steps allow any dog.</summary>
    public override void OnMouseUpAsButton()
    {
        if (uiManager == null) return;
        // Read once before either branch can open a menu, so both judge the same tap.
        var overUi = EventSystem.current.IsPointerOverGameObject();
        var stats = Stats;
        if (!uiManager.isBusy && !overUi && stats != null && stats.myStatus == VuvavStatus.Status.Bored)
        {
            uiManager.SelectDog(gameObject);
            uiManager.TapMenuVuvav(gameObject, true);
        }
        // Checked independently of the branch above, and without regard to the dog's status or
        // isBusy.
        if (uiManager.CanTapDogTut() && !uiManager.IsAnimatingDog() && !overUi)
        {
            uiManager.SelectDog(gameObject);
            uiManager.TapMenuVuvav(gameObject, true);
            if (uiManager.myTutorial != null && uiManager.myTutorial.gameObject.activeSelf) uiManager.TurnOffVuvavSelector();
        }
    }
}
