namespace Barkwright;

/// <summary>One analytics event as sent: a name and its values (null when the event carries none).</summary>
public sealed record AnalyticsEvent(string name, IReadOnlyDictionary<string, object> values);

/// <summary>
/// Sends the game's named analytics events. For now it records them (<see cref="sentEvents"/>) and raises
/// <see cref="EventSent"/>; the analytics service hooks in there. One instance per run, kept across scene loads.
/// </summary>
public class AnalyticsManager : MonoBehaviour
{
    static AnalyticsManager _instance;
    static GameRuntime _instanceWorld;

    /// <summary>The live manager of the current world, or null when none was made.</summary>
    public static AnalyticsManager Instance =>
        _instance != null && _instanceWorld == GameRuntime.Current ? _instance : null;

    /// <summary>Raised for every event sent; the analytics service listens here.</summary>
    public static event Action<AnalyticsEvent> EventSent;

    public ShibasManager shibas;
    public GeneralData g_data;
    public CollectiblesList collectibles;

    /// <summary>Events sent during this run, oldest first.</summary>
    public readonly List<AnalyticsEvent> sentEvents = new();

    public override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        _instance = this;
        _instanceWorld = GameRuntime.Current;
        DontDestroyOnLoad(gameObject);
    }

    public override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Wires the shared data the events read.</summary>
    public void Setup(GameData data)
    {
        shibas = data.shibasManager;
        g_data = data.generalData;
        collectibles = data.collectiblesList;
    }

    /// <summary>One event per dog: its class and level.</summary>
    public void DispatchAnalyticsVuvav()
    {
        if (shibas == null) return;
        foreach (var dog in shibas.shibas)
            Send("Shibas", new Dictionary<string, object> { ["type"] = dog.myClass.ToString(), ["level"] = dog.level });
    }

    public void DispatchAnalyticsMissions() =>
        Send("Missions", new Dictionary<string, object> { ["completed"] = g_data?.missionsTaken ?? 0 });

    /// <summary>Sent when a capsule prize is taken, with the machine's use count.</summary>
    public void DispatchAnalyticsGashapon(int uses) => Send("Gashapon", new Dictionary<string, object> { ["use"] = uses });

    public void DispatchAnalyticsCollectibles() =>
        Send("Collectibles", new Dictionary<string, object> { ["total"] = collectibles?.totalNumberOfCollectibles ?? 0 });

    public void DispatchAnalyticsNewCollectible() => Send("NewCollectible", new Dictionary<string, object> { ["total"] = 1 });

    public void DispatchAnalyticsTrophies() =>
        Send("Trophies", new Dictionary<string, object> { ["total"] = collectibles?.totalNumberOfTrophies ?? 0 });

    public void DispatchAnalyticsNewTrophy() => Send("NewTrophy", new Dictionary<string, object> { ["total"] = 1 });

    /// <summary>Sends a named event; screens that report something of their own call this directly.</summary>
    public void Send(string eventName, IReadOnlyDictionary<string, object> values = null)
    {
        var e = new AnalyticsEvent(eventName, values);
        sentEvents.Add(e);
        EventSent?.Invoke(e);
    }
}
