/*
 * Brings the screen up in a fixed order inside one coroutine. Awake publishes the instance and
 * Start launches StartUp, which waits for the timer manager, subscribes, paints the screen, pauses
 * for StartDelay and then handles what the previous scene left in vuvavSelection. A finished
 * mission goes before a waiting dog.
 */
using System.Collections;

namespace Barkwright;

// The screen's start-up: wiring, first paint, then the deferred work.
public partial class UIManager
{
    public const float StartDelay = 1f;

    /// <summary>The start-up routine has run to its end.</summary>
    public bool startedUp;

    public override void Awake() => Instance = this;

    public override void Start() => StartCoroutine(StartUp());

    IEnumerator StartUp()
    {
        while (!TimersReady) yield return null;
        ApplyVolume();
        myActiveActions = new List<MainGameAction>();
        // Needs the manager awaited above: ListenToTimers marks itself as listening even without
        // one, so an earlier call would leave ended missions unheard.
        ListenToTimers(true);
        UpdateShibindex();
        if (recruitMachine != null && vuvavM != null) recruitMachine.UpdateMachine(vuvavM.GetUntakenClasses().Count > 0);
        UpdateCurrencyUI(true);
        collects = new List<CollectibleInGame>();
        UpdateCollectibles();
        UpdateTreasureIndex();
        if (treasureCanvas != null) treasureCanvas.SetupTreasureCase();
        UpdateActions();

        yield return new WaitForSeconds(StartDelay);

        if (generalData != null && generalData.tutoActive && myTutorial != null)
        {
            isBusy = false;
            myTutorial.gameObject.SetActive(true);
        }

        if (vuvavSelection != null && vuvavSelection.finishMission)
        {
            // A local copy goes in by ref, so whatever FinishMission writes to it does not reach
            // vuvavSelection.
            var id = vuvavSelection.idMission;
            FinishMission(ref id);
        }
        else if (currentRoom != null && vuvavSelection?.vuvavSelected != null && vuvavSelection.vuvavSelected.index != -1)
        {
            currentRoom.TryDogSelect(vuvavSelection.vuvavSelected);
            // Used up once; left in place, the dog would be selected again at the next start, as
            // GoScene keeps it when given none.
            vuvavSelection.vuvavSelected = null;
        }

        CheckDailyGashapon();
        startedUp = true;
    }

    public override void OnDisable() => ListenToTimers(false);
}
