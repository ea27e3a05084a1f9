/*
 * Runs a mission from sending a dog to collecting its reward, and keeps the action panels in step
 * with the mission records. NewMissionSend registers the mission and FinishAnimMission gives the
 * screen back. UpdateActions rebuilds the list and starts UpdateTimeUI, which refreshes the
 * countdowns each second. Collecting goes from FinishMission through RewardAnim to TreasureAnim,
 * whose Finish closes the record, calls ReturnVuvav, pays, and ends in FinishRewardAnim. The
 * isBusy flag and the top and bottom bars are shared by these steps, so a step that takes them
 * relies on a later one to restore them.
 */
using System.Collections;

namespace Barkwright;

// Missions: the active-actions list, the time display, sending dogs, collecting rewards, boosters.
public partial class UIManager
{
    /// <summary>
    /// Time RewardAnim waits after starting the fade before it switches to the reveal.
    /// </summary>
    public const float RevealFade = 0.4f;

    Coroutine _timeDisplay;

    static MissionsController Missions => MissionsController.Instance;
    static TimeEventsManager Timers => TimeEventsManager.Instance;

    /// <summary>"05m 09s "-style text: minutes and seconds of the time left rounded up to a whole second; hours are not shown.</summary>
    public static string TimeText(float remainingSeconds)
    {
        // NaN and absurd lengths (a damaged save) must not throw here: clamp to what a TimeSpan can hold.
        var seconds = double.IsNaN(remainingSeconds) ? 0.0 : Math.Clamp(Math.Ceiling(remainingSeconds), 0.0, Math.Floor(TimeSpan.MaxValue.TotalSeconds) - 1);
        // For example, 308.2 s becomes 309 s and reads 05 and 09, while 3700 s reads 01 and 40
        // because the hour is dropped.
        var span = TimeSpan.FromSeconds(seconds);
        var pattern = "{0:00}" + LanguageWizard.GetGameText(mString) + " {1:00}" + LanguageWizard.GetGameText(sString) + " ";
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, span.Minutes, span.Seconds);
    }

    /// <summary>Seconds left on a mission's countdown, or null when it has none.</summary>
    static float? TimeLeft(int missionID)
    {
        var timer = Timers?.GetMissionTimer(missionID);
        if (timer == null || timer.mission == null) return null;
        return timer.GetRemainingSeconds(timer.mission.timeStarted);
    }

    /// <summary>
    /// The id is not needed, since the whole list is rebuilt from the records.
    /// </summary>
    public void FinishM(int id) => UpdateActions();

    public void FinishTraining(int index)
    {
        if (currentRoom != null) currentRoom.UpdateLocalShibas();
        UpdateActions();
    }

    /// <summary>
    /// Call this after any change to the mission records; the panels and the list behind them are
    /// rebuilt from scratch here.
    /// </summary>
    public void UpdateActions()
    {
        // The old countdown loop is stopped before the list is cleared, so two loops never write
        // to the same panels.
        if (_timeDisplay != null) StopCoroutine(_timeDisplay);
        _timeDisplay = null;
        myActiveActions.Clear();
        var missions = Missions;
        var records = missions != null ? missions.missionsActive : new List<MissionStats>();

        if (vuvavM != null)
            foreach (var dog in vuvavM.shibas)
            {
                if (dog.myStatus != VuvavStatus.Status.OnMission) continue;
                // A dog counts as away only while a running or ended mission names it. With no
                // controller the records are empty, so each dog marked OnMission is set back to
                // Bored.
                var has = records.Any(m => m.vuvavID == dog.index &&
                    m.status is MissionStatus.Status.OnGoingMission or MissionStatus.Status.MissionEnded);
                if (!has)
                {
                    Debug.LogWarning("Dog " + dog.index + " was on a mission that no longer exists: back to the room.");
                    dog.myStatus = VuvavStatus.Status.Bored;
                }
            }

        foreach (var m in records)
        {
            // Records in any other status get no entry and so no panel.
            if (m.status == MissionStatus.Status.OnGoingMission) myActiveActions.Add(new MainGameAction(ActionType.Mission, m.missionID));
            else if (m.status == MissionStatus.Status.MissionEnded) myActiveActions.Add(new MainGameAction(ActionType.MissionFinished, m.missionID));
        }

        foreach (var p in actionsPanels) if (p != null) p.gameObject.SetActive(false);
        // Entries and panels are paired by position, and missions beyond the number of panels stay
        // in the list without being shown.
        for (var i = 0; i < myActiveActions.Count && i < actionsPanels.Count; i++)
        {
            var entry = myActiveActions[i];
            var panel = actionsPanels[i];
            if (panel == null) continue;
            panel.gameObject.SetActive(true);
            var dog = DogOfMission(entry.actionIndex);
            var left = entry.actionType == ActionType.Mission ? TimeLeft(entry.actionIndex) : null;
            // A finished mission, a missing timer and a countdown at zero all end in the finished
            // look.
            if (left is float s && s > 0) panel.UpdatePanel(entry, TimeText(s), dog);
            else
            {
                panel.UpdatePanel(entry, "", dog);
                panel.Finished();
            }
        }

        // The loop is started only while this object is active, as a coroutine needs a running
        // owner.
        if (isActiveAndEnabled) _timeDisplay = StartCoroutine(UpdateTimeUI());
    }

    /// <summary>
    /// Uses vuvavID as a position in shibas, while UpdateActions compares it with dog.index. The
    /// two must stay equal, so reordering the dogs without updating index would show the wrong one.
    /// </summary>
    VuvavStats DogOfMission(int missionID)
    {
        var missions = Missions;
        if (missions == null || vuvavM == null) return null;
        var pos = missions.GetMissionActiveID(missionID);
        if (pos == MissionsController.NotFound) return null;
        var id = missions.missionsActive[pos].vuvavID;
        return id >= 0 && id < vuvavM.shibas.Count ? vuvavM.shibas[id] : null;
    }

    /// <summary>
    /// Repeats once a second until the list is empty. It changes only the panels: a mission that
    /// reaches zero looks finished here, but its entry stays of type Mission until UpdateActions
    /// runs again.
    /// </summary>
    public IEnumerator UpdateTimeUI()
    {
        while (myActiveActions.Count > 0)
        {
            var missions = Missions;
            for (var i = 0; i < myActiveActions.Count && i < actionsPanels.Count; i++)
            {
                var entry = myActiveActions[i];
                var panel = actionsPanels[i];
                if (panel == null) continue;
                if (entry.actionType == ActionType.Mission)
                {
                    var pos = missions != null ? missions.GetMissionActiveID(entry.actionIndex) : MissionsController.NotFound;
                    if (pos >= (missions?.missionsActive.Count ?? 0)) continue;
                    var left = TimeLeft(entry.actionIndex);
                    if (left is float s && s > 0) { panel.UpdateTime(TimeText(s)); continue; }
                    panel.UpdateTime("");
                    panel.Finished();
                }
                else if (entry.actionType == ActionType.MissionFinished)
                {
                    panel.UpdateTime("");
                    panel.Finished();
                }
            }
            yield return new WaitForSeconds(1f);
        }
        _timeDisplay = null;
    }

    /// <summary>
    /// Starts collecting a reward. It only works out the contents and opens the reveal; the record
    /// stays active and nothing is paid until TreasureAnim.Finish.
    /// </summary>
    public void FinishMission(ref int id)
    {
        if (!InBarracks)
        {
            if (vuvavSelection != null)
            {
                // The reveal belongs to the barracks, so from another room the request is stored
                // here before the room changes.
                vuvavSelection.idMission = id;
                vuvavSelection.finishMission = true;
            }
            GoBarracks(null);
            return;
        }
        var missions = Missions;
        if (missions == null) { Debug.LogError("FinishMission: no missions controller."); return; }
        var pos = missions.GetMissionActiveID(id);
        if (pos == MissionsController.NotFound)
        {
            // Nothing to collect (already collected, or a stale request): never leave the screen hidden.
            Debug.LogWarning("FinishMission: no active mission " + id + ".");
            if (vuvavSelection != null) vuvavSelection.finishMission = false;
            return;
        }
        var record = missions.missionsActive[pos];
        id = record.missionID;
        // The stored request is now being served, so it is cleared to keep it from starting the
        // collection again.
        if (vuvavSelection != null) vuvavSelection.finishMission = false;
        ToggleTopUI(false);
        ToggleBottomUI(false);
        var chest = missions.GetMissionReward(id);
        var rewards = chests.GetReward(chest);
        // An ID outside the list gives a null dog, and the reveal still runs without one.
        var dog = record.vuvavID >= 0 && record.vuvavID < vuvavM.shibas.Count ? vuvavM.shibas[record.vuvavID] : null;
        var power = missions.GetPowerGained(chest);
        StartCoroutine(RewardAnim(rewards, dog, chest, power, id));
    }

    public IEnumerator RewardAnim(ChestData.ChestReward[] rewards, VuvavStats vuvavMission,
        ChestsDatas.RewardChestType rewardChestType, int powerGained, int idMission)
    {
        isBusy = true;
        // The reveal must have its data before it is activated below, because its OnEnable sums
        // the rewards at once.
        if (treasureAnim != null) treasureAnim.SetInfo(vuvavMission, rewards, rewardChestType, powerGained, idMission);
        if (loading != null) loading.DoFade();
        yield return new WaitForSeconds(RevealFade);
        if (treasureAnim != null) treasureAnim.gameObject.SetActive(true);
        // The room cameras go off only after the wait, once the fade has had its 0.4 s;
        // FinishRewardCorutine turns them on again.
        SetCameras(false);
        if (loading != null) loading.ExitFade();
        if (TutorialShowing && minigame != null) FinishTutMinigame();
    }

    void SetCameras(bool on)
    {
        if (myCamera != null) myCamera.enabled = on;
        if (uiCamera != null) uiCamera.enabled = on;
    }

    /// <summary>
    /// TreasureAnim calls this after closing the mission, so the returned dog is available when the
    /// rooms are assigned anew.
    /// </summary>
    public void ReturnVuvav()
    {
        if (roomM != null) roomM.AssignRoomShibas();
        if (currentRoom != null) currentRoom.ShuffleAllShibas();
    }

    /// <summary>
    /// The list is refreshed first, so the collected mission loses its panel. The ending is chosen
    /// by whether collectible is null, not by hasCollectible.
    /// </summary>
    public void FinishRewardAnim(bool hasCollectible, VuvavStats returnedDog, Collectible collectible)
    {
        UpdateActions();
        StartCoroutine(FinishRewardCorutine(returnedDog, collectible));
    }

    /// <summary>
    /// Leaves the reveal and picks one of three endings: no item returns to the room, a trophy
    /// opens the treasure canvas, and any other item is shown appearing in the room. It runs on
    /// this manager because it switches off the reveal's own object.
    /// </summary>
    public IEnumerator FinishRewardCorutine(VuvavStats returnedDog, Collectible collectible)
    {
        isBusy = true;
        if (treasureAnim != null) treasureAnim.gameObject.SetActive(false);
        SetCameras(true);
        ShowShibas();
        if (loading != null) loading.ExitWhiteFade();
        var dogObject = currentRoom != null && returnedDog != null ? currentRoom.FindVuvav(returnedDog) : null;
        // Cuts to the dog without a glide; for a new room item the camera then travels on from
        // there.
        if (dogObject != null) MoveCameraVuvav(false, dogObject);

        if (collectible == null)
        {
            yield return new WaitForSeconds(0.4f);
            isBusy = false;
            ToggleTopUI(true);
            ToggleBottomUI(true);
            UpdateCurrencyUI(false);
            if (TutorialPhase == 15)
            {
                yield return new WaitForSeconds(0.5f);
                AdvanceTutorial();
            }
        }
        else if (collectible.collectibleType == Collectible.CollectibleType.Trophy)
        {
            if (treasureCanvas != null) treasureCanvas.FindCollectible(collectible);
            ToggleTreasureCanvas(true);
            if (TutorialPhase == 9)
            {
                yield return new WaitForSeconds(1f);
                AdvanceTutorial();
            }
            ToggleTopUI(true);
            UpdateCurrencyUI(false);
        }
        else
        {
            yield return new WaitForSeconds(0.4f);
            // The glide starts at 0.4 s and lasts 1 s, but the screen is released at 0.9 s, so the
            // camera is still moving and the item appears at about 1.5 s.
            MoveCameraCollectible(true, collectible, true);
            yield return new WaitForSeconds(0.5f);
            isBusy = false;
            ToggleBottomUI(true);
            if (TutorialPhase == 5)
            {
                yield return new WaitForSeconds(0.3f);
                AdvanceTutorial();
            }
            ToggleTopUI(true);
            UpdateCurrencyUI(false);
        }
    }

    /// <summary>
    /// Marks the screen busy and hides both bars; FinishAnimMission undoes all of this and has to
    /// follow each call.
    /// </summary>
    public void NewMissionSend(VuvavStats stats, VuvavInteractive vuvavToSend)
    {
        isDoingAnim = true;
        isBusy = true;
        // The price is already paid: register the mission now, so that leaving the room or closing the game during
        // the send-off can never keep the coins and leave the dog at home. The send-off only shows it.
        if (Missions != null) Missions.SendShibasToMission(stats, GetActionNumber());
        else Debug.LogError("NewMissionSend: no missions controller; the dog stays home.");
        if (vuvavMenu != null) vuvavMenu.HidePopExtra(false);
        if (missionAnim != null)
        {
            missionAnim.SetInfo(vuvavToSend != null ? vuvavToSend.gameObject : null, stats);
            missionAnim.gameObject.SetActive(true);
        }
        ToggleTopUI(false);
        ToggleBottomUI(false);
        // Without a send-off animation nothing else would end the sending, so it is ended here
        // directly.
        if (missionAnim == null) FinishAnimMission(stats, vuvavToSend);
    }

    /// <summary>
    /// Refreshes the panels and the room before framing, so the camera is placed by the dogs that
    /// remain.
    /// </summary>
    public void FinishAnimMission(VuvavStats stats, VuvavInteractive vuvavToSend)
    {
        UpdateActions();
        if (currentRoom != null) currentRoom.UpdateLocalShibas();
        // The camera was on the dog that just left: look at the ones still home instead of an empty spot.
        var left = vuvavToSend != null ? vuvavToSend.gameObject : currentRoom != null ? currentRoom.FindVuvav(stats) : null;
        // The leaving dog's spot is used when nobody is home; null leaves the choice of view to
        // the room.
        FrameRoomDogs(left != null ? (Vector2)left.transform.position : null);
        ToggleTopUI(true);
        ToggleBottomUI(true);
        isBusy = false;
        isDoingAnim = false;
        if (TutorialPhase is 3 or 7 or 13) AdvanceTutorial();
    }

    /// <summary>
    /// Sends the dog at once with no send-off, so the list and the room are refreshed right here.
    /// </summary>
    public void SelectDogMission(VuvavStats stats, int id)
    {
        if (selectTeamPop != null) selectTeamPop.SetActive(false);
        if (Missions != null) Missions.SendShibasToMission(stats, GetActionNumber());
        UpdateActions();
        if (currentRoom != null) currentRoom.UpdateLocalShibas();
    }

    public void SendDogsMission(List<VuvavStats> shibasMission, int id)
    {
        UpdateActions();
        if (currentRoom != null) currentRoom.UpdateLocalShibas();
    }

    public void OpenTeamSelection(MissionStats mStats)
    {
        if (selectTeamPop != null) selectTeamPop.SetActive(true);
    }

    /// <summary>
    /// Opens the way to pay for a booster but takes no coins itself. A video needs no coin check,
    /// too few coins lead to the store, and otherwise the popup receives the cost to confirm.
    /// </summary>
    public void ChargeBooster(int cost, ref int actionInt, bool isVideo, ActionsPanels myPanel)
    {
        if (isVideo)
        {
            OpenVideo(actionInt);
            return;
        }
        if (currency == null || !currency.hasCoinsToSpend(cost))
        {
            ToggleStore(true);
            return;
        }
        if (popBoostCoins == null) return;
        // Closed before it is filled and opened again, so a popup already on screen starts afresh
        // with the new action and cost.
        popBoostCoins.gameObject.SetActive(false);
        popBoostCoins.SetInfo(actionInt, cost, myPanel);
        popBoostCoins.gameObject.SetActive(true);
    }

    public void OpenVideo(int missionID)
    {
        if (popAd == null) return;
        // The mission is set before the popup is activated, so it is in place when the popup
        // starts.
        popAd.missionID = missionID;
        popAd.gameObject.SetActive(true);
    }

    public void ShowVideo(int missionID)
    {
        OpenVideo(missionID);
        ToggleBottomUI(false);
        ToggleTopUI(false);
    }

    /// <summary>
    /// A finished video leads into the normal collection, with the same checks and the same reveal.
    /// </summary>
    public void FinishVideo(ref int missionID) => FinishMission(ref missionID);
}
