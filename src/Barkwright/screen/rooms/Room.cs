namespace Barkwright;

/// <summary>The dogs standing in a scene's room, placed at random spots.</summary>
public class Room : MonoBehaviour
{
    public RoomType roomType = RoomType.Barrack;
    public RoomManager roomM;
    public ShibasManager vuvavM;
    public UIManager uiManager;
    public Transform posParent;
    public List<Transform> positions = new();
    public List<VuvavStats> roomShibas = new();
    public List<GameObject> vuvavObjects = new();
    public Transform machinePos;

    public void ResetPosList() { }
    public void ShufflePositions() { }
    public void InstantiateShibas() { }
    public void ShuffleAllShibas() { }
    public void UpdateLocalShibas() { }
    public GameObject TryDogSelect(VuvavStats stat) => null;
    public GameObject FindVuvav(VuvavStats stat) => null;
    public void ShowShibas() { }
    public void HideShibas() { }
    public void RecruitVuvav() { }
    public void SelectNewVuvavRecruit(bool showMenu, bool isTutorial) { }
    public void ReplaceVuvav(GameObject oldDog, GameObject newDog) { }
}
