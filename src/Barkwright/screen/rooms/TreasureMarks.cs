namespace Barkwright;

/// <summary>
/// A faint "?" on every shelf place whose treasure is still to be found, so a young collection reads as shelves
/// waiting to be filled. Each mark shows exactly while its treasure object is hidden; the treasures themselves
/// stay under the controller's treasure holder, untouched.
/// </summary>
public class TreasureMarks : MonoBehaviour
{
    /// <summary>Seconds between two looks at the treasures (a find shows with its own effect; the mark may lag).</summary>
    public const float CheckEvery = 0.25f;

    public readonly List<(GameObject treasure, GameObject mark)> pairs = new();
    float _wait;

    public override void Start() => Refresh();

    public override void Update()
    {
        _wait -= Time.deltaTime;
        if (_wait > 0) return;
        Refresh();
    }

    public void Refresh()
    {
        _wait = CheckEvery;
        foreach (var (treasure, mark) in pairs)
        {
            if (mark == null) continue;
            var show = treasure != null && !treasure.activeSelf;
            if (mark.activeSelf != show) mark.SetActive(show);
        }
    }
}
