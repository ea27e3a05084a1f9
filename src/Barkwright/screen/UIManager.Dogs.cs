/*
 * Moves the room camera between a close view and the whole room, and handles taps on dogs.
 * Close-ups compute a target with CameraTarget and travel through MoveCameraTo, while
 * FrameRoomDogs and DoZoomOut go back to the wide size. Size and position are separate tweens, one
 * on the camera and one on its transform, so each can be stopped without the other. The zoomingIn
 * flag links them to DoZoomOut, which holds back while it is set. Requests about dogs are passed
 * to currentRoom, which finds or selects the dog's object.
 */
namespace Barkwright;

// Camera moves and the dogs in the room.
public partial class UIManager
{
    public const float ZoomInTime = 0.2f;
    public const float ZoomOutTime = 0.3f;
    public const float DogMoveTime = 0.5f;
    public const float FarMoveTime = 1f;

    /// <summary>
    /// Keeps the camera's own depth, so a move only slides it across the room; -10 stands in when
    /// there is no camera.
    /// </summary>
    Vector3 CameraTarget(Vector3 at, float yOffset) =>
        new(at.x, at.y + yOffset, myCamera != null ? myCamera.transform.position.z : -10f);

    void SetSizes(float size)
    {
        if (myCamera != null) myCamera.orthographicSize = size;
        if (uiCamera != null) uiCamera.orthographicSize = size;
    }

    /// <summary>
    /// Drops the move still under way before starting a new one, or two tweens would pull at the
    /// same position. A duration of 0 jumps straight to the target.
    /// </summary>
    void MoveCameraTo(Vector3 target, float duration)
    {
        if (myCamera == null) return;
        DOTween.Kill(myCamera.transform);
        if (duration > 0) myCamera.transform.DOMove(target, duration).SetEase(Ease.OutQuad);
        else myCamera.transform.position = target;
    }

    public void MoveCamera(GameObject dog)
    {
        if (dog == null || myCamera == null) return;
        zoomingIn = true;
        DOTween.Kill(myCamera);
        // The flag is cleared on kill as well as on completion, so a zoom that is cut short cannot
        // block DoZoomOut for good.
        myCamera.DOOrthoSize(zoomIn, ZoomInTime).OnComplete(() => zoomingIn = false).OnKill(() => zoomingIn = false);
        if (uiCamera != null) uiCamera.orthographicSize = zoomIn;
        MoveCameraTo(CameraTarget(dog.transform.position, offsetCameraDog), DogMoveTime);
    }

    /// <summary>
    /// The size changes at once in both cases; isAnimated only decides whether the position glides
    /// for 0.5 s or jumps.
    /// </summary>
    public void MoveCameraVuvav(bool isAnimated, GameObject dog)
    {
        if (dog == null) return;
        SetSizes(zoomIn);
        MoveCameraTo(CameraTarget(dog.transform.position, offsetCameraDog), isAnimated ? DogMoveTime : 0f);
    }

    public void MoveCameraGasha()
    {
        if (gashaponMachine == null) return;
        SetSizes(zoomIn);
        MoveCameraTo(CameraTarget(gashaponMachine.transform.position, 0f), FarMoveTime);
    }

    /// <summary>
    /// Looks for the room object that carries this item and does nothing when none does. A new item
    /// is also hidden and made to appear as the camera gets there.
    /// </summary>
    public void MoveCameraCollectible(bool isAnimated, Collectible col, bool isNew)
    {
        CollectibleInGame found = null;
        foreach (var c in collects)
            if (c != null && c.myCollectible == col) found = c;
        if (found == null) return;
        SetSizes(zoomIn);
        MoveCameraTo(CameraTarget(found.transform.position, 0f), isAnimated ? FarMoveTime : 0f);
        if (isNew) StartCoroutine(AppearCollectible(found.gameObject));
    }

    /// <summary>
    /// Timed to the 1 s camera glide: the puff starts at 0.9 s, just before arrival, and the item
    /// shows at about 1.1 s. It runs on this manager, so switching the item off does not stop it.
    /// </summary>
    public System.Collections.IEnumerator AppearCollectible(GameObject item)
    {
        item.SetActive(false);
        yield return new WaitForSeconds(0.9f);
        if (poofParticle != null)
        {
            var p = poofParticle.transform.position;
            poofParticle.transform.position = new Vector3(item.transform.position.x, item.transform.position.y, p.z);
            // Off and on again restarts the effect even if it is still active from an earlier
            // item.
            poofParticle.SetActive(false);
            poofParticle.SetActive(true);
        }
        yield return new WaitForSeconds(0.2f);
        if (item != null) item.SetActive(true);
    }

    /// <summary>
    /// The last dog in the list is the target; MoveCamera ignores the call when that dog has no
    /// object in this room.
    /// </summary>
    public void CameraLastDog()
    {
        if (vuvavM == null || vuvavM.shibas.Count == 0 || currentRoom == null) return;
        MoveCamera(currentRoom.FindVuvav(vuvavM.shibas[^1]));
    }

    public GameObject FindVuvavTut() =>
        vuvavM == null || vuvavM.shibas.Count == 0 || currentRoom == null ? null : currentRoom.FindVuvav(vuvavM.shibas[0]);

    /// <summary>Zooms back out to the room's view and glides to the dogs standing in it (to the floor at
    /// <paramref name="emptySpot"/> when none is home).</summary>
    public void FrameRoomDogs(Vector2? emptySpot = null)
    {
        if (myCamera == null || currentRoom == null) return;
        DOTween.Kill(myCamera);
        zoomingIn = false;
        myCamera.DOOrthoSize(zoomOut, ZoomOutTime);
        if (uiCamera != null) uiCamera.orthographicSize = zoomOut;
        // The room is given the final wide size, because the camera itself has only begun to zoom
        // out.
        MoveCameraTo(currentRoom.OpeningViewAt(zoomOut, emptySpot), DogMoveTime);
    }

    /// <summary>
    /// Acts only from zoomIn up to just below zoomOut, and not during a zoom in. The position is
    /// left alone, unlike in FrameRoomDogs.
    /// </summary>
    public void DoZoomOut()
    {
        if (myCamera == null || myCamera.orthographicSize < zoomIn || zoomingIn) return;
        if (myCamera.orthographicSize >= zoomOut) return;
        DOTween.Kill(myCamera);
        myCamera.DOOrthoSize(zoomOut, ZoomOutTime);
        if (uiCamera != null) uiCamera.orthographicSize = zoomOut;
    }

    public void TapMenuVuvav(GameObject dog, bool openMenu)
    {
        if (dog == null) return;
        MoveCamera(dog);
        var stats = dog.GetComponent<VuvavController>()?.stats;
        if (stats == null) return;
        if (menuVuvavInfo != null)
            menuVuvavInfo.FillInfo(stats.myName, stats.level, stats.power, dog, GetActionNumber());
        // Any dog with stats gets the camera and the info panel; only a Bored one goes on to bark,
        // switch the menu and mark the screen busy.
        if (stats.myStatus != VuvavStatus.Status.Bored) return;
        UiSounds.Bark(stats.myClass);
        if (vuvavMenu != null) vuvavMenu.gameObject.SetActive(openMenu);
        isBusy = true;
    }

    public void SelectDog(GameObject dog) => selectedDog = dog;

    public VuvavStats GetSelectedStats() =>
        selectedDog != null ? selectedDog.GetComponent<VuvavController>()?.stats : null;

    public void TapIndexDog(VuvavStats stat, bool sendToMission)
    {
        if (Shows(shibindexPopup)) shibindexPopup.SetActive(false);
        HideMainMenu();
        if (currentRoom == null) return;
        var dog = currentRoom.TryDogSelect(stat);
        // The mission tap needs a selected dog, so it is skipped when the room could not select
        // one.
        if (sendToMission && dog != null && menuVuvavInfo != null) menuVuvavInfo.TapMission();
    }

    /// <summary>
    /// The index is a position in vuvavM.shibas, and one out of range is ignored. A dog that the
    /// current room can select is handled there; otherwise its status picks the room to go to, and
    /// other statuses do nothing.
    /// </summary>
    public void TapActionTraining(ref int index)
    {
        if (vuvavM == null || index < 0 || index >= vuvavM.shibas.Count) return;
        var dog = vuvavM.shibas[index];
        if (currentRoom != null && currentRoom.TryDogSelect(dog) != null) return;
        switch (dog.myStatus)
        {
            case VuvavStatus.Status.Training:
            case VuvavStatus.Status.Training_Wait:
                GoTrainingRoom(dog);
                break;
            case VuvavStatus.Status.Bored:
                GoBarracks(dog);
                break;
        }
    }

    public void ShowShibas()
    {
        if (currentRoom != null) currentRoom.ShowShibas();
        TVAnimation.RaiseUpdateTV();
    }

    public void HideShibas()
    {
        if (currentRoom != null) currentRoom.HideShibas();
    }

    public void UpdateRoomShibas()
    {
        if (currentRoom == null) return;
        currentRoom.ShuffleAllShibas();
        currentRoom.UpdateLocalShibas();
    }
}
