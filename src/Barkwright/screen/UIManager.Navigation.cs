namespace Barkwright;

// Scene changes, panels, camera moves and dog selection.
public partial class UIManager
{
    public void GoBarracks(VuvavStats selectedDog) { }
    public void GoTrainingRoom(VuvavStats selectedDog) { }
    public void GoControlRoom(VuvavStats selectedDog) { }
    public void GoDigMinigame(VuvavStats selectedDog) { }

    public void ToggleMainMenu() { }
    public void ForceOpenMenu() { }
    public void ToggleTopUI(bool isShowing) { }
    public void ToggleBottomUI(bool isShowing) { }
    public void ToggleTreasureIcon(bool isTreasure) { }
    public void ToggleTreasureCanvas(bool open) { }
    public void ToggleGashapon(bool open) { }
    public void ToggleStore(bool isOpen) { }
    public void ToggleSettings(bool isOpen) { }
    public void ToggleShibindex() { }
    public void OpenTreasureIndex() { }
    public void OpenTreasureFromDetail(Collectible col) { }
    public void OpenMapCanvas() { }

    public void MoveCamera(GameObject dog) { }
    public void MoveCameraVuvav(bool isAnimated, GameObject dog) { }
    public void MoveCameraGasha() { }
    public void MoveCameraCollectible(bool isAnimated, Collectible col, bool isNew) { }
    public void DoZoomOut() { }

    public void TapMenuVuvav(GameObject dog, bool openMenu) { }
    public void SelectDog(GameObject dog) => selectedDog = dog;
    public VuvavStats GetSelectedStats() => selectedDog != null ? selectedDog.GetComponent<VuvavController>()?.stats : null;
    public void TapIndexDog(VuvavStats stat, bool sendToMission) { }
    public void TapActionTraining(ref int index) { }
    public void ShowShibas() { }
    public void HideShibas() { }
    public void UpdateRoomShibas() { }

    /// <summary>The dog menu's training button: does nothing.</summary>
    public void SelectTraining() { }
    public void TapSafe() { }
    public void TapNewRecruit() { }
}
