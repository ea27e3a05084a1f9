/*
 * Connects the screen to the timer and mission events, the stored volume and the capsule machine.
 * StartUp applies the volume and subscribes once TimersReady is true, and calls CheckDailyGashapon
 * near its end.
 */
namespace Barkwright;

// The link to the run's timers, missions, settings and capsule machine.
public partial class UIManager
{
    public Gashapon gashapon;
    public OpenedGashapon openedGasha;
    public SettingsData setttings;

    bool TimersReady => TimeEventsManager.Instance != null;

    void ApplyVolume()
    {
        if (setttings != null) AudioEvents.GetBus("bus:/")?.setVolume(setttings.audio);
    }

    /// <summary>
    /// Keeps subscriptions paired: a second one would run FinishM twice for each ended mission, and
    /// an OnDisable that comes before start-up has subscribed does nothing.
    /// </summary>
    bool _listening;

    void ListenToTimers(bool listen)
    {
        if (listen == _listening) return;
        var timers = TimeEventsManager.Instance;
        if (listen)
        {
            if (timers != null) timers.Callback_OngoingMissionEnded += FinishM;
            MissionsController.UpdateActionsRequested += UpdateActions;
        }
        else
        {
            if (timers != null) timers.Callback_OngoingMissionEnded -= FinishM;
            MissionsController.UpdateActionsRequested -= UpdateActions;
        }
        _listening = listen;
    }

    void CheckDailyGashapon()
    {
        if (gashapon == null) return;
        gashapon.CheckTimer();
        var tutorial = generalData != null && generalData.tutoActive;
        if (!gashapon.gashaponStatus || tutorial || openedGasha == null || openedGasha.didOpen) return;
        // Marked so that a later start-up holding the same openedGasha does not open the panel by
        // itself again.
        openedGasha.didOpen = true;
        ToggleGashapon(true);
    }
}
