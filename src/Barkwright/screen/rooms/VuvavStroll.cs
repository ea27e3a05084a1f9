namespace Barkwright;

/// <summary>
/// Now and then a dog at home walks to another free place on its own floor, then idles or strikes a pose.
/// It never leaves the floor it stands on (targets lie within the floor's spots, and a floor is open from side to
/// side), never moves while the screen is taken or while it is the dog the camera has zoomed to, and stops at once
/// when that happens mid-walk. Taps still reach it while walking: its tap area walks with it.
/// </summary>
public class VuvavStroll : MonoBehaviour
{
    /// <summary>Walking speed, world units per second.</summary>
    public const float Speed = 2.2f;
    /// <summary>Seconds a dog rests between two walks (a random time in this range).</summary>
    public const float MinRest = 5f, MaxRest = 12f;
    /// <summary>Spots less than this apart in height are on the same floor.</summary>
    public const float FloorGap = 4f;
    /// <summary>Room kept between a walk's end and any other dog or walk's end.</summary>
    public const float Spacing = 2.6f;
    /// <summary>The longest walk, so a stroll stays a stroll.</summary>
    public const float MaxWalk = 14f;
    /// <summary>How far a walk's end may lie beside a spot (it stays inside the floor).</summary>
    public const float Jitter = 1.2f;
    /// <summary>Share of walks that end in a pose.</summary>
    public const float PoseChance = 0.35f;

    public VuvavInteractive interactive;
    public VuvavController controller;
    public bool walking;
    public Vector3 target;

    Room _room;
    float _rest;

    public override void Start()
    {
        if (interactive == null) interactive = GetComponent<VuvavInteractive>();
        if (controller == null) controller = GetComponent<VuvavController>();
        _room = GetComponentInParent<Room>();
        _rest = Random.Range(MinRest, MaxRest);
    }

    public override void OnDisable()
    {
        if (walking) Stop(false);
    }

    bool MayStroll()
    {
        if (_room == null || interactive == null || interactive.isMorphing || controller == null || !controller.enabled) return false;
        if (controller.stats == null || controller.stats.myStatus != VuvavStatus.Status.Bored) return false;
        var ui = interactive.uiManager;
        if (ui == null) return true;
        if (ui.isBusy || ui.IsAnimatingDog()) return false;
        // The dog the camera is on stays where the player looks at it.
        return !(ui.selectedDog == gameObject && ui.myCamera != null && ui.myCamera.orthographicSize < ui.zoomOut - 0.01f);
    }

    public override void Update()
    {
        if (!MayStroll())
        {
            if (walking) Stop(false);
            return;
        }
        if (walking)
        {
            var p = transform.position;
            var next = Vector2.MoveTowards(new Vector2(p.x, p.y), new Vector2(target.x, target.y), Speed * Time.deltaTime);
            transform.position = new Vector3(next.x, next.y, RoomDepth.ForDog(next.y));
            if ((next - new Vector2(target.x, target.y)).sqrMagnitude < 0.0001f) Stop(Random.value < PoseChance);
            return;
        }
        _rest -= Time.deltaTime;
        if (_rest > 0) return;
        _rest = Random.Range(MinRest, MaxRest);
        if (!PickTarget(out var to)) return;
        target = to;
        walking = true;
        interactive.PlayWalk(to.x < transform.position.x);
    }

    void Stop(bool strikePose)
    {
        walking = false;
        if (interactive != null) interactive.EndWalk(strikePose);
    }

    /// <summary>A free place near another spot of this dog's floor, inside the floor's extent.</summary>
    bool PickTarget(out Vector3 to)
    {
        to = default;
        var spots = _room.posParent;
        if (spots == null) return false;
        var here = transform.position;
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        var floor = new List<Vector2>();
        for (var i = 0; i < spots.childCount; i++)
        {
            var s = spots.GetChild(i).position;
            if (MathF.Abs(s.y - here.y) >= FloorGap) continue;
            floor.Add(s);
            minX = MathF.Min(minX, s.x); maxX = MathF.Max(maxX, s.x);
            minY = MathF.Min(minY, s.y); maxY = MathF.Max(maxY, s.y);
        }
        var options = new List<Vector2>();
        foreach (var s in floor)
        {
            var c = new Vector2(
                Mathf.Clamp(s.x + Random.Range(-Jitter, Jitter), minX, maxX),
                Mathf.Clamp(s.y + Random.Range(-Jitter, Jitter) * 0.3f, minY, maxY));
            var d = MathF.Abs(c.x - here.x);
            if (d < Spacing || d > MaxWalk || Taken(c)) continue;
            options.Add(c);
        }
        if (options.Count == 0) return false;
        var pick = options[Random.Range(0, options.Count)];
        to = new Vector3(pick.x, pick.y, RoomDepth.ForDog(pick.y));
        return true;
    }

    /// <summary>Whether another dog stands, or is heading, too close to a place.</summary>
    bool Taken(Vector2 place)
    {
        foreach (var go in _room.vuvavObjects)
        {
            if (go == null || go == gameObject || !go.activeInHierarchy) continue;
            if ((new Vector2(go.transform.position.x, go.transform.position.y) - place).magnitude < Spacing) return true;
            var other = go.GetComponent<VuvavStroll>();
            if (other != null && other.walking && (new Vector2(other.target.x, other.target.y) - place).magnitude < Spacing) return true;
        }
        return false;
    }
}
