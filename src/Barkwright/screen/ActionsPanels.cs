/*
 * Drives one slot of the bottom bar through its two faces, running and finished. Create builds the
 * whole hierarchy and leaves it inactive; UpdatePanel then binds an entry and resets the panel to
 * the running face, UpdateTime changes only the text, and Finished switches to the pulsing chest.
 * Taps end in ClickPanel, which turns the entry's type and the finished flag into a call on
 * UIManager. Booster visibility goes through SetBooster, which also picks the coin or video face.
 * StartShibazord hands the ending to the robot, which calls FinishMission back on this panel in
 * mid-flight.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>
/// One panel of the bottom bar: a running mission with its time left and booster, or the finished face that the
/// player taps to collect the mission.
/// </summary>
public class ActionsPanels : MonoBehaviour
{
    public static readonly Vector2 Size = new(330, 250);

    public UIManager uiManager;
    public ActionCostData actionCost;
    public MainGameAction myGameAction;
    public VuvavStats myStats;
    public Text timeText;
    public Image background1;
    public Image dogHead;
    public GameObject panelTime, panelFinish;
    public GameObject boosterObject, coinsBooster, videoBooster;
    public Text coinsTextBooster;
    public Button panelButton;
    public Button boosterButton;
    /// <summary>
    /// Both the price printed on the booster and the one ClickPanel charges; UpdatePanel sets it
    /// from the dog's level.
    /// </summary>
    public int boosterCost;
    /// <summary>
    /// Last wish accepted by ToggleBooster, kept so that a later OnEnable or UpdatePanel does not
    /// bring back a booster that was switched off.
    /// </summary>
    public bool shouldShow = true;
    /// <summary>
    /// Set by Finished and cleared by UpdatePanel. It can be true while the entry's type is still
    /// Mission, so tap handling checks both.
    /// </summary>
    public bool finished;
    public Shibazord myVuvavZord;

    /// <summary>
    /// The finished pulse loops without end, so it is held here to be killed when the panel is
    /// rebound or disabled.
    /// </summary>
    Tween _bounce;

    /// <summary>Builds panel slot <paramref name="slot"/> under the bottom bar (hidden until it has an entry).</summary>
    public static ActionsPanels Create(Transform parent, int slot, UIManager ui)
    {
        var root = UiFactory.Rect("ActionPanel" + slot, parent, Vector2.zero, Size);
        var p = root.gameObject.AddComponent<ActionsPanels>();
        p.uiManager = ui;
        p.actionCost = ui != null ? ui.actionData : null;

        p.background1 = root.gameObject.AddComponent<Image>();
        UiFactory.SetPicture(p.background1, "ui/panel/action_day");
        p.panelButton = root.gameObject.AddComponent<Button>();
        p.panelButton.targetGraphic = p.background1;
        // The body and the booster are separate buttons with separate handlers: the body goes
        // through the filter in TapPanelBody, the booster calls ClickPanel directly.
        p.panelButton.onClick.AddListener(p.TapPanelBody);

        p.dogHead = UiFactory.Picture("Head", root, "ui/icon/paw_right", new Vector2(-80, 20), new Vector2(140, 140));

        var running = UiFactory.Rect("Running", root, Vector2.zero, Size);
        p.panelTime = running.gameObject;
        p.timeText = UiFactory.Value("Time", running, "", 44, new Vector2(0, -78), new Vector2(300, 64));

        var done = UiFactory.Rect("Finished", root, Vector2.zero, Size);
        p.panelFinish = done.gameObject;
        UiFactory.Picture("Chest", done, "chest/Bronze/closed", new Vector2(70, 20), new Vector2(150, 128));
        UiFactory.Picture("Check", done, "ui/icon/check", new Vector2(0, -80), new Vector2(84, 74));
        p.panelFinish.SetActive(false);

        // The booster: pay coins (or watch a video) to bring the dog back at once.
        p.boosterButton = UiFactory.Button("Booster", root, "ui/button/round/orange/normal", new Vector2(95, 45), new Vector2(120, 120), p.ClickPanel);
        p.boosterObject = p.boosterButton.gameObject;
        var coins = UiFactory.Rect("Coins", p.boosterObject.transform, Vector2.zero, new Vector2(120, 120));
        p.coinsBooster = coins.gameObject;
        UiFactory.Picture("Coin", coins, "ui/icon/coin_small", new Vector2(0, 18), new Vector2(56, 56));
        p.coinsTextBooster = UiFactory.Value("Price", coins, "", 36, new Vector2(0, -28), new Vector2(110, 44));
        p.videoBooster = UiFactory.Picture("Video", p.boosterObject.transform, "ui/icon/video", Vector2.zero, new Vector2(86, 76)).gameObject;
        p.videoBooster.SetActive(false);

        root.gameObject.SetActive(false);
        return p;
    }

    public override void OnEnable()
    {
        // Day, evening or night by the player's own clock.
        var hour = Clock.Now.Hour;
        // Hours 7 to 15 are day and 16 to 18 evening; the rest, 19 to 23 and 0 to 6, fall through
        // to night. The picture is chosen only on enabling, so a panel left open across a boundary
        // keeps its old one.
        var key = hour is >= 7 and <= 15 ? "ui/panel/action_day" : hour is >= 16 and <= 18 ? "ui/panel/action_evening" : "ui/panel/action_night";
        if (background1 != null) UiFactory.SetPicture(background1, key);
        // The pulse may have been killed halfway through a swing, which leaves the scale somewhere
        // between 1 and 1.06.
        transform.localScale = Vector3.one;
        if (uiManager != null && uiManager.TutorialPhase is 3 or 7) { SetBooster(false); return; }
        SetBooster(myGameAction != null && !finished && shouldShow);
    }

    public override void OnDisable()
    {
        _bounce?.Kill();
        SetBooster(false);
    }

    /// <summary>
    /// The "or" joins the two enum values inside the pattern, so the null check guards both of
    /// them.
    /// </summary>
    bool IsMission => myGameAction != null && myGameAction.actionType is ActionType.Mission or ActionType.MissionFinished;

    /// <summary>
    /// Binds the panel to an entry and undoes what Finished did, so a slot can be reused for
    /// another mission. Without stats the head picture and the price keep their former values.
    /// </summary>
    public void UpdatePanel(MainGameAction gameAction, string text, VuvavStats stats)
    {
        myGameAction = gameAction;
        myStats = stats;
        finished = false;
        _bounce?.Kill();
        transform.localScale = Vector3.one;
        panelTime.SetActive(true);
        panelFinish.SetActive(false);
        UpdateTime(text);
        // The robot hides the head when it lifts the dog off, so a rebound panel has to show it
        // again.
        if (dogHead != null) dogHead.gameObject.SetActive(true);
        if (dogHead != null && stats != null)
        {
            var head = DogArt.HeadKey(stats.myClass, stats.fakeLevel);
            if (ArtCatalog.Has(head)) UiFactory.SetPicture(dogHead, head);
        }
        if (!IsMission) return;
        // Levels beyond the table use its last price: with 10 entries, level 12 reads index 9. The
        // length check must come first, because Math.Clamp throws when the upper bound is -1.
        if (actionCost != null && stats != null && actionCost.vuvavZordCost.Length > 0)
            boosterCost = actionCost.GetVuvavZordCost(Math.Clamp(stats.level, 0, actionCost.vuvavZordCost.Length - 1));
        if (coinsTextBooster != null) coinsTextBooster.text = boosterCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var tutorial = uiManager != null && uiManager.generalData != null && uiManager.generalData.tutoActive;
        SetBooster(!tutorial && shouldShow);
    }

    public void UpdateTime(string text)
    {
        if (timeText != null) timeText.text = text ?? "";
    }

    public void Finished()
    {
        // A repeated call would otherwise restart the pulse and make it jump.
        if (finished) return;
        finished = true;
        panelTime.SetActive(false);
        panelFinish.SetActive(true);
        SetBooster(false);
        _bounce?.Kill();
        transform.localScale = Vector3.one;
        // Grows to 1.06 in 0.45 s and shrinks back in the same time, so one full pulse lasts 0.9
        // s, repeated until killed.
        _bounce = transform.DOScale(1.06f, 0.45f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    /// <summary>A tap on the panel itself: a running mission only reacts through its booster.</summary>
    public void TapPanelBody()
    {
        // Keeps a stray tap on a running mission from spending coins; training entries and
        // finished missions pass on to ClickPanel.
        if (myGameAction != null && myGameAction.actionType == ActionType.Mission && !finished) return;
        ClickPanel();
    }

    public void ClickPanel()
    {
        if (myGameAction == null || uiManager == null) return;
        // The UIManager methods take the index by ref, so they get a local copy and the entry's
        // own actionIndex stays unchanged.
        var index = myGameAction.actionIndex;
        switch (myGameAction.actionType)
        {
            case ActionType.Training:
            case ActionType.TrainingWait:
                uiManager.TapActionTraining(ref index);
                break;
            case ActionType.MissionFinished:
                uiManager.FinishMission(ref index);
                break;
            case ActionType.Mission:
                // Checked before the price, so a mission that has ended on this panel is collected
                // and not charged for.
                if (finished) { uiManager.FinishMission(ref index); break; }
                var price = boosterCost;
                if (uiManager.generalData != null && uiManager.generalData.tutoActive)
                {
                    // During the tutorial the booster works in phase 15 alone, and there it is
                    // free; in other phases the tap is dropped.
                    if (uiManager.TutorialPhase != 15) return;
                    price = 0;
                }
                // The video choice is read from the icon on screen, so the player gets the offer
                // that was shown even if video availability has changed since.
                uiManager.ChargeBooster(price, ref index, videoBooster != null && videoBooster.activeSelf, this);
                break;
        }
    }

    /// <summary>
    /// Refused calls, for a missing or finished entry or during the tutorial, return before
    /// shouldShow is stored, so they have no later effect either.
    /// </summary>
    public void ToggleBooster(bool isShowing)
    {
        if (myGameAction == null || finished || myGameAction.actionType == ActionType.MissionFinished) return;
        if (uiManager != null && uiManager.generalData != null && uiManager.generalData.tutoActive) return;
        shouldShow = isShowing;
        SetBooster(isShowing);
    }

    /// <summary>
    /// Video availability is asked again each time the booster is shown for an entry. Exactly one
    /// of the two faces is then active; hiding leaves them as they were.
    /// </summary>
    void SetBooster(bool show)
    {
        if (boosterObject != null) boosterObject.SetActive(show);
        if (!show || myGameAction == null) return;
        var video = IsVideoMission && PopUpAd.IsVideoAvailable();
        if (videoBooster != null) videoBooster.SetActive(video);
        if (coinsBooster != null) coinsBooster.SetActive(!video);
    }

    // Every fourth mission may be finished by watching a video instead of paying.
    bool IsVideoMission
    {
        get
        {
            var missions = MissionsController.Instance;
            if (missions == null || myGameAction == null) return false;
            // Translates the mission's id into its position in missionsActive. A mission no longer
            // listed gives NotFound, which must be ruled out before indexing.
            var pos = missions.GetMissionActiveID(myGameAction.actionIndex);
            return pos != MissionsController.NotFound && missions.missionsActive[pos].booster == Booster.BoosterType.Video;
        }
    }

    /// <summary>The robot has picked the dog up: collect the mission.</summary>
    public void FinishMission()
    {
        if (myGameAction == null || uiManager == null) return;
        var index = myGameAction.actionIndex;
        uiManager.FinishMission(ref index);
    }

    /// <summary>
    /// Without a robot the mission is collected at once. Otherwise collection waits until the robot
    /// has grabbed the dog.
    /// </summary>
    public void StartShibazord()
    {
        if (myVuvavZord == null) { FinishMission(); return; }
        SetBooster(false);
        // The flight starts in the robot's OnEnable, so it is switched off and on to restart it.
        // The panel must be set in between, because the flight reads its target and dog picture
        // from it right at the start.
        myVuvavZord.gameObject.SetActive(false);
        myVuvavZord.SetActionPanel(this);
        myVuvavZord.gameObject.SetActive(true);
    }

    public void ToggleVideoBooster() { }
}
