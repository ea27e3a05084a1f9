namespace Barkwright.Tests.MainScreen;

/// <summary>Starts the game in a headless host and plays the main screen the way a player would.</summary>
internal sealed class ScreenHarness : IDisposable
{
    public readonly HeadlessHost Host;

    public ScreenHarness(string dataPath = null, DateTime? startTime = null)
    {
        var options = new HeadlessHostOptions { DataPath = dataPath };
        if (startTime.HasValue) options.StartTime = startTime.Value;
        Host = new HeadlessHost(options);
        GameBoot.Start();
        Host.RunSeconds(1.2); // the start-up routine waits a second before its deferred work
        // The day's capsule opens itself on the first start of a run; close it as the player would.
        if (Ui.gashaponPop != null && Ui.gashaponPop.gameObject.activeSelf) Ui.ToggleGashapon(false);
        Host.RunSeconds(0.5);
    }

    public UIManager Ui => UIManager.Instance;
    public GameData Data => GameSession.Current.data;
    public MissionsController Missions => MissionsController.Instance;
    public VuvavStats FirstDog => Data.shibasManager.shibas[0];

    /// <summary>What the dog information panel does after taking the price: start the send-off.</summary>
    public void SendFirstDog()
    {
        Ui.NewMissionSend(FirstDog, null);
        Host.RunSeconds(SendMissionAnim.Length + 0.2);
    }

    public void Tap(Component c)
    {
        var p = HeadlessHost.ScreenPointOf(c.gameObject);
        Assert.True(p.HasValue, c.name + " has no point on screen");
        Host.Tap(p.Value);
        Host.RunFrames(1);
    }

    public void Dispose() => Host.Dispose();
}
