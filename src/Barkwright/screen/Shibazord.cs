using System.Collections;

namespace Barkwright;

/// <summary>
/// The robot that fetches a dog home when the player pays the coin booster: it flies down onto the panel, picks
/// the dog up (the mission is collected then, as if it had ended), and flies off with it before hiding itself.
/// </summary>
public class Shibazord : MonoBehaviour
{
    public const float ArriveTime = 0.6f;
    public const float GrabTime = 0.25f;
    public const float LeaveTime = 0.5f;

    public ActionsPanels myActionPanel;
    public RectTransform robot;
    public Image carriedDog;

    static readonly Vector3 Hover = new(0, 230, 0);
    static readonly Vector3 OffScreen = new(0, 2300, 0);

    public void SetActionPanel(ActionsPanels panel) => myActionPanel = panel;

    public override void OnEnable()
    {
        if (robot == null) return;
        StartCoroutine(Fly());
    }

    // While it flies the screen stays taken: the closing confirmation would otherwise free it under the robot.
    public override void Update()
    {
        var ui = myActionPanel != null ? myActionPanel.uiManager : null;
        if (ui != null && !_handedOver) ui.isBusy = true;
    }

    public override void OnDisable()
    {
        if (robot != null) DOTween.Kill(robot);
    }

    bool _handedOver;

    IEnumerator Fly()
    {
        _handedOver = false;
        var panel = myActionPanel;
        var parent = robot.parent;
        var target = panel != null && parent != null ? parent.InverseTransformPoint(panel.transform.position) : Vector3.zero;
        if (carriedDog != null)
        {
            carriedDog.gameObject.SetActive(false);
            if (panel != null && panel.dogHead != null) carriedDog.sprite = panel.dogHead.sprite;
        }
        DOTween.Kill(robot);
        robot.localPosition = target + OffScreen;
        robot.localScale = Vector3.one;
        robot.DOLocalMove(target + Hover, ArriveTime).SetEase(Ease.OutCubic);
        yield return new WaitForSeconds(ArriveTime);

        // A little dip onto the panel: the dog is lifted off it.
        robot.DOLocalMove(target + Hover * 0.7f, GrabTime).SetEase(Ease.InOutSine).SetLoops(2, LoopType.Yoyo);
        yield return new WaitForSeconds(GrabTime);
        if (carriedDog != null) carriedDog.gameObject.SetActive(true);
        if (panel != null && panel.dogHead != null) panel.dogHead.gameObject.SetActive(false);
        FinishMission();
        yield return new WaitForSeconds(GrabTime);

        robot.DOLocalMove(target + OffScreen, LeaveTime).SetEase(Ease.InCubic);
        yield return new WaitForSeconds(LeaveTime);
        Apagar();
    }

    /// <summary>The robot has the dog: the panel collects its mission.</summary>
    public void FinishMission()
    {
        _handedOver = true;
        if (myActionPanel == null) return;
        var ui = myActionPanel.uiManager;
        var missions = MissionsController.Instance;
        var action = myActionPanel.myGameAction;
        var listed = missions != null && action != null && missions.GetMissionActiveID(action.actionIndex) != MissionsController.NotFound;
        myActionPanel.FinishMission();
        // Nothing was collected (the mission had gone meanwhile): the reveal will not free the screen, so do it here.
        if (!listed && ui != null) ui.isBusy = false;
    }

    /// <summary>End of the flight: hide the robot and give the panel its dog picture back.</summary>
    public void Apagar()
    {
        if (myActionPanel != null && myActionPanel.dogHead != null) myActionPanel.dogHead.gameObject.SetActive(true);
        gameObject.SetActive(false);
    }
}
