namespace Barkwright;

// The link to the run's timers, missions, settings and capsule machine.
public partial class UIManager
{
    bool TimersReady => true;

    void ApplyVolume() { }

    void ListenToTimers(bool listen) { }

    void CheckDailyGashapon() { }
}
