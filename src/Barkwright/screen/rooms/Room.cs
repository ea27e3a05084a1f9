/*
 * Keeps the dog objects of one room in step with the roster. Start collects the spots, places the
 * dogs and only then frames the camera, since the framing reads where they stand. positions holds
 * the spots still free, and vuvavObjects holds the objects that the select, find, show and hide
 * methods walk through. Each object reaches its record through VuvavController.stats, which
 * UpdateLocalShibas links again to the roster.
 */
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

    public override void Start()
    {
        ResetPosList();
        InstantiateShibas();
        FrameOpeningView();
    }

    /// <summary>Opens the room on its dogs: as many as fit across the view, standing clear of the bottom bar.</summary>
    public void FrameOpeningView()
    {
        var cam = uiManager != null ? uiManager.myCamera : null;
        if (cam == null) return;
        cam.transform.position = OpeningViewAt(cam.orthographicSize);
        var bounds = cam.GetComponent<CameraBounds>();
        if (bounds != null) bounds.Clamp();
    }

    /// <summary>Where the camera frames the dogs standing in the room at a camera size, kept inside the room.
    /// With no dog home it frames the floor at <paramref name="emptySpot"/> (where the last one stood), or stays.</summary>
    public Vector3 OpeningViewAt(float size, Vector2? emptySpot = null)
    {
        var cam = uiManager != null ? uiManager.myCamera : null;
        if (cam == null) return Vector3.zero;
        var feet = new List<Vector2>();
        // Hidden dogs, such as those away on a mission, do not pull the camera towards them.
        foreach (var go in vuvavObjects)
            if (go != null && go.activeSelf) feet.Add(go.transform.position);
        if (feet.Count == 0 && emptySpot.HasValue) feet.Add(emptySpot.Value);
        // The cast matters: in whole numbers a 1080 by 1920 screen would give 0 instead of 0.5625.
        var aspect = (float)Screen.width / Screen.height;
        var at = RoomFraming.OpeningView(feet, size, aspect, cam.transform.position);
        var box = cam.GetComponent<CameraBounds>()?.boxCollider;
        // Without a bounds box the framed position is returned unclamped.
        return box != null ? CameraBounds.ClampPosition(at, size, aspect, box.bounds) : at;
    }

    /// <summary>
    /// Refills the free spots from posParent's children. InstantiateShibas uses spots up, so this
    /// has to run before the dogs are placed again.
    /// </summary>
    public void ResetPosList()
    {
        positions.Clear();
        if (posParent != null)
            for (var i = 0; i < posParent.childCount; i++) positions.Add(posParent.GetChild(i));
        ShufflePositions();
    }

    /// <summary>
    /// Swaps each entry with one at its own place or later, so every spot stays in the list exactly
    /// once.
    /// </summary>
    public void ShufflePositions()
    {
        for (var i = 0; i < positions.Count; i++)
        {
            var j = Random.Range(i, positions.Count);
            (positions[i], positions[j]) = (positions[j], positions[i]);
        }
    }

    public void InstantiateShibas()
    {
        roomShibas = roomM != null ? roomM.GetShibas(roomType) : new List<VuvavStats>();
        // Only the list is emptied here; objects already in the room must be destroyed beforehand,
        // as ShuffleAllShibas does.
        vuvavObjects.Clear();
        foreach (var dog in roomShibas)
        {
            // With 5 dogs and 3 spots, the fourth dog logs the error and ends the loop: roomShibas
            // lists 5, vuvavObjects 3.
            if (positions.Count == 0)
            {
                Debug.LogError($"Room {name} has no free spot left for {dog.myClass}; the dog stays out of the room.");
                break;
            }
            var k = Random.Range(0, positions.Count);
            var spot = positions[k];
            // Taking the spot out of the list keeps two dogs from being given the same one.
            positions.RemoveAt(k);
            var go = CreateDog(dog, spot.position);
            if (go != null) vuvavObjects.Add(go);
        }
    }

    /// <summary>The dog's object from its template, standing at a world point, wired to this room's controller.</summary>
    GameObject CreateDog(VuvavStats dog, Vector3 at)
    {
        var template = DogTemplates.For(dog);
        if (template == null)
        {
            Debug.LogError($"No template for the dog {dog.myClass} ('{dog.vuvavPrefabPath}').");
            return null;
        }
        var go = template.Instantiate(transform);
        // Depth is derived from the height of the feet, not taken from the spot's own z.
        go.transform.position = new Vector3(at.x, at.y, RoomDepth.ForDog(at.y));
        go.transform.localRotationZ = 0;
        var controller = go.GetComponent<VuvavController>();
        // The record and uiManager are assigned before UpdateAnims, so it runs on a dog that is
        // already wired.
        if (controller != null) controller.stats = dog;
        var interactive = go.GetComponent<VuvavInteractive>();
        if (interactive != null)
        {
            interactive.uiManager = uiManager;
            interactive.UpdateAnims();
        }
        return go;
    }

    public void ShuffleAllShibas()
    {
        foreach (var go in vuvavObjects)
            if (go != null) Destroy(go);
        vuvavObjects.Clear();
        ResetPosList();
        InstantiateShibas();
    }

    /// <summary>
    /// Links each dog to the current roster record, then hides those on a mission. A dog that is
    /// not on a mission gets its controller enabled, but its object is not activated here;
    /// ShowShibas does that.
    /// </summary>
    public void UpdateLocalShibas()
    {
        foreach (var go in vuvavObjects)
        {
            if (go == null) continue;
            var controller = go.GetComponent<VuvavController>();
            if (controller == null) continue;
            var index = controller.stats?.index ?? -1;
            // index is used as a position in the roster; when it is out of range the dog keeps the
            // record it had.
            if (vuvavM != null && index >= 0 && index < vuvavM.shibas.Count) controller.stats = vuvavM.shibas[index];
            go.GetComponent<VuvavInteractive>()?.UpdateAnims();
            controller.enabled = true;
            if (controller.stats != null && controller.stats.myStatus == VuvavStatus.Status.OnMission)
            {
                controller.enabled = false;
                go.SetActive(false);
            }
        }
    }

    public GameObject TryDogSelect(VuvavStats stat)
    {
        foreach (var go in vuvavObjects)
        {
            if (go == null) continue;
            // Matches the very same record object, unlike FindVuvav, which compares index and so
            // also accepts another instance for the same dog.
            if (!ReferenceEquals(go.GetComponent<VuvavController>()?.stats, stat)) continue;
            go.GetComponent<VuvavInteractive>()?.SelectDog();
            return go;
        }
        return null;
    }

    public GameObject FindVuvav(VuvavStats stat)
    {
        if (stat == null) return null;
        foreach (var go in vuvavObjects)
            if (go != null && go.GetComponent<VuvavController>()?.stats?.index == stat.index) return go;
        return null;
    }

    /// <summary>
    /// Activates every dog whatever its status, so dogs on a mission stay hidden only if
    /// UpdateLocalShibas runs afterwards.
    /// </summary>
    public void ShowShibas()
    {
        foreach (var go in vuvavObjects)
        {
            if (go == null) continue;
            var c = go.GetComponent<VuvavController>();
            if (c != null) c.enabled = true;
            go.SetActive(true);
        }
    }

    public void HideShibas()
    {
        foreach (var go in vuvavObjects)
        {
            if (go == null) continue;
            var c = go.GetComponent<VuvavController>();
            if (c != null) c.enabled = false;
            go.SetActive(false);
        }
    }

    public void RecruitVuvav()
    {
        if (vuvavM == null || vuvavM.shibas.Count == 0)
        {
            Debug.LogError("Room.RecruitVuvav: the roster is empty.");
            return;
        }
        // The newest dog is taken to be the last in the roster, so it must be added there before
        // this call. It appears at the machine and uses up no free spot.
        var dog = vuvavM.shibas[^1];
        var at = machinePos != null ? machinePos.position : transform.position;
        var go = CreateDog(dog, at);
        if (go != null) vuvavObjects.Add(go);
        roomM?.AssignRoomShibas();
    }

    public void SelectNewVuvavRecruit(bool showMenu, bool isTutorial)
    {
        // Relies on RecruitVuvav having appended the new dog last; a reshuffle in between would
        // put another dog there.
        if (vuvavObjects.Count == 0 || vuvavObjects[^1] == null) return;
        var dog = vuvavObjects[^1];
        var interactive = dog.GetComponent<VuvavInteractive>();
        if (!showMenu) interactive?.PlayMorphingPose();
        uiManager?.SelectDog(dog);
        uiManager?.TapMenuVuvav(dog, showMenu);
        if (isTutorial) interactive?.PlayIdle();
    }

    /// <summary>Swaps a dog's object for another (a new look) in place.</summary>
    public void ReplaceVuvav(GameObject oldDog, GameObject newDog)
    {
        var i = vuvavObjects.IndexOf(oldDog);
        // An old dog that is not in this room changes nothing, and newDog is then left as it is.
        if (i < 0 || newDog == null) return;
        newDog.transform.position = oldDog.transform.position;
        // Reusing the slot keeps the list order, so a dog that was last is still found as the
        // newest. Only the position is carried over; the record must already be on newDog.
        vuvavObjects[i] = newDog;
        Destroy(oldDog);
    }
}
