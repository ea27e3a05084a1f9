using System.Globalization;

namespace Barkwright;

/// <summary>
/// A scripted walk through the screens for review captures: the BARKWRIGHT_SCRIPT environment variable holds
/// steps "seconds:action[:argument]" separated by ';'. Actions: tap (press the button at that object path),
/// call (a controller method without arguments, or with one true/false), back (the back key's rule for the main
/// screen), lang (a language code such as ru, de, ja, or #n for the settings' language button n), camera (x,y[,size] of the world camera), scene (load a scene by name), send (the first dog at home leaves on a mission), finish (collect the first
/// listed mission at once, as the booster does), squad (recruit up to N dogs, "N" or "N:T" with the last T of
/// them training), dog (tap the room's dog number N), boost (tap the first running mission's booster), video (offer
/// the video for the first listed mission), reveal:coins|treasure|trophy|tennis (collect the first listed mission
/// with that kind of chest line), press:path (hold the button at that object path down, to see its pressed look),
/// freeze (stop the game's clock, to capture the middle of a move).
/// </summary>
public class ScreenScript : MonoBehaviour
{
    public const string Variable = "BARKWRIGHT_SCRIPT";

    readonly List<(float at, string action, string arg)> _steps = new();
    float _clock;

    public static void InstallFromEnvironment()
    {
        var text = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrWhiteSpace(text)) return;
        var go = new GameObject("ScreenScript");
        DontDestroyOnLoad(go);
        go.AddComponent<ScreenScript>().Parse(text);
    }

    public void Parse(string text)
    {
        foreach (var raw in text.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = raw.Trim().Split(':', 3);
            if (parts.Length < 2 || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var at))
            {
                Debug.LogWarning("Screen script: skipped step '" + raw + "'.");
                continue;
            }
            _steps.Add((at, parts[1], parts.Length > 2 ? parts[2] : null));
        }
        _steps.Sort((a, b) => a.at.CompareTo(b.at));
    }

    public override void Update()
    {
        _clock += Time.unscaledDeltaTime;
        while (_steps.Count > 0 && _steps[0].at <= _clock)
        {
            var (_, action, arg) = _steps[0];
            _steps.RemoveAt(0);
            try { Run(action, arg); }
            catch (Exception e) { Debug.LogWarning("Screen script: " + action + " failed: " + e.Message); }
        }
    }

    static void Run(string action, string arg)
    {
        var ui = UIManager.Instance;
        switch (action)
        {
            case "tap":
                var go = GameObject.Find(arg);
                var b = go != null ? go.GetComponent<Button>() : null;
                if (b != null) b.onClick.Invoke();
                else Debug.LogWarning("Screen script: no button at " + arg);
                break;
            case "call":
                var name = arg;
                object[] args = null;
                var colon = arg.IndexOf(':');
                if (colon > 0) { name = arg[..colon]; args = new object[] { bool.Parse(arg[(colon + 1)..]) }; }
                var m = typeof(UIManager).GetMethods().FirstOrDefault(x => x.Name == name && x.GetParameters().Length == (args?.Length ?? 0));
                if (m == null || ui == null) Debug.LogWarning("Screen script: no controller method " + name);
                else m.Invoke(ui, args);
                break;
            case "send":
                var dog = ui?.vuvavM?.shibas.FirstOrDefault(d => d.myStatus == VuvavStatus.Status.Bored);
                if (dog != null) ui.NewMissionSend(dog, null);
                break;
            case "finish":
                if (ui != null && ui.myActiveActions.Count > 0)
                {
                    var id = ui.myActiveActions[0].actionIndex;
                    ui.FinishMission(ref id);
                }
                break;
            case "boost":
                var panel = ui?.actionsPanels.FirstOrDefault(p => p != null && p.gameObject.activeInHierarchy && !p.finished);
                if (panel != null) panel.ClickPanel();
                else Debug.LogWarning("Screen script: no running mission to boost");
                break;
            case "video":
                if (ui != null && ui.myActiveActions.Count > 0) ui.OpenVideo(ui.myActiveActions[0].actionIndex);
                break;
            case "reveal":
                Reveal(ui, arg);
                break;
            case "press":
                var held = GameObject.Find(arg)?.GetComponent<Button>();
                if (held != null) held.OnPointerDown(new PointerEventData());
                else Debug.LogWarning("Screen script: no button at " + arg);
                break;
            case "freeze":
                Time.timeScale = 0f;
                break;
            case "back":
                ui?.ToggleMainMenu();
                break;
            case "lang":
                // "#n" picks the settings' language button n (Malay has no locale of its own).
                if (arg.StartsWith('#') && ui?.popSettings != null) ui.popSettings.TapLanguage(int.Parse(arg[1..], CultureInfo.InvariantCulture));
                else LanguageWizard.SetLanguage(LocaleLanguage.FromLocale(arg));
                break;
            case "camera":
                // "x,y" or "x,y,size": puts the world camera there (still kept inside the room).
                var v = arg.Split(',').Select(x => float.Parse(x, CultureInfo.InvariantCulture)).ToArray();
                if (ui?.myCamera == null) break;
                ui.myCamera.transform.position = new Vector3(v[0], v[1], ui.myCamera.transform.position.z);
                if (v.Length > 2) ui.myCamera.orthographicSize = v[2];
                ui.myCamera.GetComponent<CameraBounds>()?.Clamp();
                break;
            case "scene":
                SceneManager.LoadScene(arg);
                break;
            case "squad":
                RoomReview.FillSquad(ui, arg);
                break;
            case "dog":
                RoomReview.TapDog(ui, arg);
                break;
            default:
                Debug.LogWarning("Screen script: unknown action " + action);
                break;
        }
    }

    // Collects the first listed mission with one chest line of the asked kind, through the normal reveal.
    static void Reveal(UIManager ui, string kind)
    {
        var missions = MissionsController.Instance;
        if (ui == null || missions == null || missions.missionsActive.Count == 0) return;
        var record = missions.missionsActive[0];
        var line = new ChestData.ChestReward { coins = 40, p_coins = kind == "coins" ? 2 : 0,
            collectible = kind == "treasure", trophy = kind == "trophy", tennisCollectible = kind == "tennis" };
        var dog = ui.vuvavM.shibas.FirstOrDefault(d => d.index == record.vuvavID);
        ui.ToggleTopUI(false);
        ui.ToggleBottomUI(false);
        var chest = missions.GetMissionReward(record.missionID);
        ui.StartCoroutine(ui.RewardAnim(new[] { line }, dog, chest, missions.GetPowerGained(chest), record.missionID));
    }
}
