/*
 * Moves the player between the four named scenes and opens or closes the panels laid over the
 * current one. A scene change stores the chosen dog in vuvavSelection, which StartUp reads in the
 * next scene, and then goes through Load. Panel methods switch objects on and off, keep the menuG
 * bars in step, and several set isBusy, which makes CameraDrag ignore the finger. Panels are
 * checked for null, so a scene may lack one.
 */
namespace Barkwright;

// Scene changes, the main menu and the large panels.
public partial class UIManager
{
    public static string CurrentScene => SceneManager.GetActiveScene().name;
    public bool InBarracks => CurrentScene == sceneBarracks;

    public void GoBarracks(VuvavStats selectedDog) => GoScene(sceneBarracks, selectedDog);
    public void GoTrainingRoom(VuvavStats selectedDog) => GoScene(sceneTraining, selectedDog);
    public void GoControlRoom(VuvavStats selectedDog) => GoScene(sceneControl, selectedDog);

    public void GoDigMinigame(VuvavStats selectedDog)
    {
        // Also clears an older choice when no dog is given.
        if (vuvavSelection != null) vuvavSelection.vuvavSelected = selectedDog;
        Load(sceneDig);
    }

    /// <summary>
    /// A null dog leaves the stored choice alone, so after GoBarracks(null) StartUp can still
    /// select a dog waiting there; GoDigMinigame overwrites it even with null.
    /// </summary>
    void GoScene(string scene, VuvavStats selectedDog)
    {
        if (selectedDog != null && vuvavSelection != null) vuvavSelection.vuvavSelected = selectedDog;
        Load(scene);
        isBusy = true;
    }

    void Load(string scene)
    {
        if (loading != null) loading.StartLoading(scene, null);
        else SceneManager.LoadScene(scene);
    }

    /// <summary>
    /// activeSelf is the object's own switch: a panel under an inactive parent still counts as
    /// shown.
    /// </summary>
    static bool Shows(Component c) => c != null && c.gameObject.activeSelf;
    static bool Shows(GameObject go) => go != null && go.activeSelf;

    /// <summary>
    /// Works as a back button too, doing the first thing that applies. With the gashapon panel open
    /// in the training room, one call closes it, the next goes to the barracks, and a call there
    /// opens the menu unless the tutorial shows.
    /// </summary>
    public void ToggleMainMenu()
    {
        if (Shows(treasureCanvas)) { treasureCanvas.Close(); return; }
        if (Shows(gashaponPop)) { ToggleGashapon(false); return; }
        if (Shows(storePop)) { ToggleStore(false); return; }
        if (!InBarracks) { GoBarracks(null); return; }
        if (TutorialShowing) return;
        if (menuGeneral != null) menuGeneral.gameObject.SetActive(true);
        // The map is open here, so this takes the closing branch, which clears isBusy; isBusy must
        // therefore be set after it.
        if (Shows(mapaCanvas)) OpenMapCanvas();
        if (Shows(storePop)) storePop.gameObject.SetActive(false);
        isBusy = true;
    }

    /// <summary>
    /// Opens the menu in whatever scene is active, without closing panels or returning to the
    /// barracks first.
    /// </summary>
    public void ForceOpenMenu()
    {
        if (TutorialShowing) return;
        if (menuGeneral != null) menuGeneral.gameObject.SetActive(true);
        isBusy = true;
    }

    public void ToggleTopUI(bool isShowing) { if (menuG != null) menuG.ToggleTopUI(isShowing); }
    public void ToggleBottomUI(bool isShowing) { if (menuG != null) menuG.ToggleBottomUI(isShowing); }
    public void ToggleTreasureIcon(bool isTreasure) { if (menuG != null) menuG.ToggleTreasure(isTreasure); }

    void HideMainMenu()
    {
        if (Shows(menuGeneral)) menuGeneral.gameObject.SetActive(false);
    }

    /// <summary>
    /// Closing is left to the canvas's own Close; the icon and bottom bar are changed here only on
    /// opening.
    /// </summary>
    public void ToggleTreasureCanvas(bool open)
    {
        if (!open)
        {
            if (treasureCanvas != null) treasureCanvas.Close();
            return;
        }
        HideMainMenu();
        ToggleTreasureIcon(true);
        if (treasureCanvas != null) treasureCanvas.gameObject.SetActive(true);
        ToggleBottomUI(false);
    }

    public void ToggleGashapon(bool open)
    {
        if (open)
        {
            HideMainMenu();
            if (menuG != null) menuG.ToggleGasha(true);
            if (gashaponPop != null) gashaponPop.gameObject.SetActive(true);
            ToggleBottomUI(false);
        }
        else
        {
            if (menuG != null) menuG.ToggleGasha(false);
            if (gashaponPop != null) gashaponPop.gameObject.SetActive(false);
            ToggleBottomUI(true);
        }
    }

    public void ToggleStore(bool isOpen)
    {
        // While the tutorial shows, the store neither opens nor closes through here, and that
        // includes TapNewRecruit's call when diamonds are short.
        if (TutorialShowing) return;
        if (menuG != null) menuG.ToggleStore(isOpen);
        if (storePop != null) storePop.gameObject.SetActive(isOpen);
        ToggleBottomUI(!isOpen);
    }

    public void ToggleSettings(bool isOpen)
    {
        if (popSettings != null) popSettings.gameObject.SetActive(isOpen);
    }

    public void ToggleShibindex()
    {
        HideMainMenu();
        UpdateShibindex();
        if (shibindexPopup != null) shibindexPopup.SetActive(true);
        isBusy = true;
    }

    public void OpenTreasureIndex()
    {
        HideMainMenu();
        UpdateTreasureIndex();
        if (treasureIndex != null) treasureIndex.gameObject.SetActive(true);
        isBusy = true;
    }

    public void OpenTreasureFromDetail(Collectible col)
    {
        if (treasureCanvas != null)
        {
            // Set before the canvas is switched on, so code that runs as it wakes already finds
            // the flag and the target.
            treasureCanvas.fromDetail = true;
            treasureCanvas.FindCollectible(col);
        }
        ToggleTreasureCanvas(true);
        ToggleTopUI(true);
    }

    /// <summary>
    /// Toggles the map. With an Animator, closing only fires the out trigger: isBusy and the bottom
    /// bar are released at once, while activeSelf stays true until something else switches the
    /// object off.
    /// </summary>
    public void OpenMapCanvas()
    {
        if (mapaCanvas == null) return;
        if (mapaCanvas.activeSelf)
        {
            isBusy = false;
            if (menuG != null) menuG.ChangeMapButton(false);
            var anim = mapaCanvas.GetComponent<Animator>();
            if (anim != null) anim.SetTrigger(outTrigger);
            else mapaCanvas.SetActive(false);
            ToggleBottomUI(true);
        }
        else
        {
            isBusy = true;
            if (menuG != null) menuG.ChangeMapButton(true);
            mapaCanvas.SetActive(true);
            if (nubesAnim != null)
            {
                nubesAnim.enabled = false;
                nubesAnim.enabled = true;
            }
            ToggleBottomUI(false);
        }
    }

    /// <summary>The dog menu's training button: does nothing.</summary>
    public void SelectTraining() { }

    public void TapSafe()
    {
        if (safePop != null) safePop.gameObject.SetActive(true);
    }
}
