/*
 * Holds the state and references that the rest of the class works on. Instance gives other code
 * the current controller, the flags record what the screen is doing, and the public fields link
 * shared data, world objects and panels. A reference can be absent, which is why the methods so
 * often test for null before use.
 */
namespace Barkwright;

/// <summary>Drives each play screen: start-up, the action panels, the wallet, missions and navigation.</summary>
public partial class UIManager : MonoBehaviour
{
    /// <summary>
    /// InBarracks compares this with the active scene's name, so it must match exactly, including
    /// case.
    /// </summary>
    public const string sceneBarracks = "Barracks";
    public const string sceneTraining = "TrainingRoom";
    public const string sceneControl = "ControlRoom";
    public const string sceneDig = "DigMinigame";
    public const string outTrigger = "Out";
    public const string mString = "Gasha_Mins";
    public const string sString = "Gasha_Sec";

    /// <summary>The controller of the current scene; the newest one wins.</summary>
    public static UIManager Instance;

    /// <summary>
    /// A plain flag, not a counter: the last write wins, so closing the map clears it whoever set
    /// it. CameraDrag ignores presses and drags while it is true.
    /// </summary>
    public bool isBusy;
    public bool isDoingAnim;
    public bool zoomingIn;
    /// <summary>
    /// While true, UpdateCurrencyUI leaves the recruit machine's cost alone.
    /// </summary>
    public bool isMinigame;

    public float zoomIn = 10.1f;
    public float zoomOut = 20.2f;
    public float offsetCameraDog = 10f;

    /// <summary>
    /// StartUp replaces this list and collects with new ones, so a reference taken earlier goes
    /// stale.
    /// </summary>
    public List<MainGameAction> myActiveActions = new();
    public List<CollectibleInGame> collects = new();
    public GameObject selectedDog;

    // Shared data.
    public ChestsDatas chests;
    public ShibasManager vuvavM;
    public Currency currency;
    public CollectiblesList collectiblesM;
    public GeneralData generalData;
    public ActionCostData actionData;
    public VuvavSelectedUI vuvavSelection;

    // World.
    public Room currentRoom;
    public RoomManager roomM;
    public Camera myCamera;
    public Camera uiCamera;
    public Transform collectibleParent;
    public GameObject poofParticle;
    public GameObject gashaponMachine;
    public RecruitButton recruitMachine;

    // Interface.
    public Loading loading;
    /// <summary>
    /// TutorialShowing reports whether this object is active, and that holds back the main menu and
    /// the store.
    /// </summary>
    public Tutorial myTutorial;
    public GeneralMenu menuG;
    public Text coinsText;
    public Text diamondsText;
    public List<ActionsPanels> actionsPanels = new();
    public TreasureAnim treasureAnim;
    public SendMissionAnim missionAnim;
    public PopUpBoost popBoostCoins;
    public PopUpAd popAd;
    public Store storePop;
    public GashaponUI gashaponPop;
    public GameObject selectTeamPop;
    public PopUpMenu menuGeneral;
    public PopUpVuvav vuvavMenu;
    public MenuInfoVuvav menuVuvavInfo;
    public SettingsUI popSettings;
    public SafeUI safePop;
    public GameObject shibindexPopup;
    public Shibindex shibindex;
    public TreasureIndex treasureIndex;
    public TreasureScroller treasureCanvas;
    public GameObject mapaCanvas;
    public Animator nubesAnim;

    public int GetActionNumber() => myActiveActions.Count;
}
