namespace Barkwright.Tests.Robustness;

/// <summary>
/// One run of the real game over a data folder, the way a player starts it: boot into the barracks, let the
/// start-up finish, close the day's capsule if it opened itself. Every log line of the run is kept.
/// </summary>
sealed class Player : IDisposable
{
    public static readonly DateTime Noon = new(2024, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public readonly HeadlessHost Host;
    public readonly LogCapture Log;
    public readonly string Dir;

    public Player(string dir, DateTime? start = null)
    {
        Dir = dir;
        Host = new HeadlessHost(new HeadlessHostOptions { DataPath = dir, StartTime = start ?? Noon });
        Log = Debug.Capture();
        GameBoot.Start();
        Host.RunSeconds(UIManager.StartDelay + 0.2);
        if (CapsuleShows) Ui.ToggleGashapon(false);
        Host.RunSeconds(0.5);
    }

    /// <summary>A game with two dogs, the first already away (so the next send has a price), and coins to spend.</summary>
    public static Player TwoDogs(string dir)
    {
        using (var first = new Player(dir))
        {
            first.Data.shibasManager.CreateVuvav();
            first.Data.currency.AddCoins(1000);
            first.Close();
        }
        var p = new Player(dir);
        p.Send(p.Dogs[0]);
        return p;
    }

    public void OpenDogMenu(VuvavStats dog)
    {
        Ui.TapMenuVuvav(Ui.currentRoom.FindVuvav(dog), true);
        Host.RunSeconds(0.4);
        Assert.True(Ui.vuvavMenu.gameObject.activeSelf);
    }

    public static string NewDir() => Path.Combine(Path.GetTempPath(), "barkwright-qa-" + Guid.NewGuid().ToString("N"));

    public UIManager Ui => UIManager.Instance;
    public GameData Data => GameSession.Current.data;
    public MissionsController Missions => MissionsController.Instance;
    public List<VuvavStats> Dogs => Data.shibasManager.shibas;
    public int Coins => Data.currency.ReturnCoins();
    public int Diamonds => Data.currency.ReturnPremiumCoins();
    public bool CapsuleShows => Ui.gashaponPop != null && Ui.gashaponPop.gameObject.activeSelf;
    public string Scene => SceneManager.GetActiveScene().name;
    public string PathOf(string file) => Path.Combine(Dir, file);

    /// <summary>The player taps a component's middle (one tap, then one more frame).</summary>
    public void Tap(Component c, int times = 1)
    {
        var p = HeadlessHost.ScreenPointOf(c.gameObject);
        Assert.True(p.HasValue, c.name + " has no point on screen");
        for (var i = 0; i < times; i++) Host.Tap(p.Value);
        Host.RunFrames(1);
    }

    /// <summary>What the dog menu's send button does once it took the price: the send-off starts.</summary>
    public void StartSendOff(VuvavStats dog) => Ui.NewMissionSend(dog, null);

    public void Send(VuvavStats dog)
    {
        StartSendOff(dog);
        Host.RunSeconds(SendMissionAnim.Length + 0.2);
    }

    /// <summary>Taps the first finished panel and waits until the reveal shows.</summary>
    public void OpenReveal()
    {
        var panel = Ui.actionsPanels.First(p => p.gameObject.activeSelf && p.panelFinish.activeSelf);
        Tap(panel);
        Host.RunSeconds(UIManager.RevealFade + 0.1);
    }

    /// <summary>Waits for the reveal's continue button and taps it <paramref name="times"/> times in a row.</summary>
    public void Continue(int times = 1)
    {
        var button = Ui.treasureAnim.view.continueButton;
        Assert.True(Host.RunUntil(() => button.gameObject.activeInHierarchy, 5), "the reveal's continue button never showed");
        Tap(button, times);
    }

    /// <summary>A found trophy opens the trophy case after the reveal; the player closes it (its close button).</summary>
    public void CloseTreasureCase()
    {
        if (Ui.treasureCanvas == null || !Ui.treasureCanvas.gameObject.activeSelf) return;
        Ui.ToggleTreasureCanvas(false);
        Host.RunSeconds(0.6);
    }

    /// <summary>The player closes the game: the window goes to the background (saving), then the process ends.</summary>
    public void Close() => Host.Quit();

    /// <summary>What shows, for failure messages.</summary>
    public string Describe() =>
        "shown: " + string.Join(", ", GameObject.FindObjectsOfType<MonoBehaviour>().Where(b => b is PopUp or TreasureAnim or TreasureIndex or GashaponUI or SendMissionAnim && b.gameObject.activeInHierarchy).Select(b => b.transform.GetPath()))
        + "; last log: " + string.Join(" | ", Log.Messages.TakeLast(6));

    /// <summary>No behaviour, routine or handler threw during the run (the engine logs and carries on when one does).</summary>
    public void AssertNothingThrew() =>
        Assert.DoesNotContain(Log.Errors, e => e.Contains(" failed: ") || e.Contains("Exception"));

    /// <summary>The screen answers: barracks up, nothing stuck busy, the capsule and the menu open and close.</summary>
    public void AssertPlayable()
    {
        AssertNothingThrew();
        Assert.Equal(UIManager.sceneBarracks, Scene);
        Assert.True(Ui.startedUp, "the barracks' start-up did not finish");
        Assert.False(Ui.isBusy, "the screen is stuck busy");
        Ui.ToggleGashapon(true);
        Host.RunFrames(2);
        Assert.True(CapsuleShows);
        Ui.ToggleGashapon(false);
        Host.RunSeconds(0.3);
        Assert.False(Ui.isBusy);
    }

    public void Dispose()
    {
        Log.Dispose();
        Host.Dispose();
    }

    public static void DeleteDir(string dir)
    {
        try { if (Directory.Exists(dir)) Directory.Delete(dir, true); } catch { /* a leftover temp folder is harmless */ }
    }
}
