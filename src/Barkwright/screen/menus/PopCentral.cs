/*
 * Hands out a fixed set of edge markers to dogs. Callers raise static events, which reach this
 * component only while it is enabled. CreatePop then fills a hidden slot and shows it, and
 * DestroyPop hides it again for reuse. A slot's active state is what marks it as taken.
 */
using Barkwright.Art;

namespace Barkwright;

/// <summary>Markers at the screen edges for dogs that stand off screen: one slot per dog on each edge.</summary>
public class PopCentral : MonoBehaviour
{
    public enum Side { Left = 0, Right = 1 }

    public static event Action<int, GameObject, VuvavStats, Side> PlayPop;
    public static event Action<int> StopPop;

    /// <summary>
    /// With no component enabled to listen, the call does nothing and is not replayed later.
    /// </summary>
    public static void RaisePlayPop(int id, GameObject dog, VuvavStats stats, Side side) => PlayPop?.Invoke(id, dog, stats, side);
    public static void RaiseStopPop(int id) => StopPop?.Invoke(id);

    public Transform popContainerLeft, popContainerRight;
    public VuvavHeads vuvavHeads = new();
    public List<PopVuvav> popsActives = new();
    public List<PopVuvav> popsLeft = new(), popsRight = new();

    public override void Awake()
    {
        Collect(popContainerLeft, popsLeft);
        Collect(popContainerRight, popsRight);
    }

    static void Collect(Transform container, List<PopVuvav> slots)
    {
        slots.Clear();
        // A missing container leaves its edge without slots, so each request there ends in
        // CreatePop's warning.
        if (container == null) return;
        for (var i = 0; i < container.childCount; i++)
        {
            var p = container.GetChild(i).GetComponent<PopVuvav>();
            if (p != null) slots.Add(p);
        }
    }

    public override void OnEnable()
    {
        PlayPop += CreatePop;
        StopPop += DestroyPop;
    }

    public override void OnDisable()
    {
        // Static events outlive this component; left subscribed, it would go on handling them
        // while disabled.
        PlayPop -= CreatePop;
        StopPop -= DestroyPop;
    }

    public void CreatePop(int id, GameObject dog, VuvavStats stats, Side side)
    {
        var pop = GetPop(side);
        if (pop == null)
        {
            Debug.LogWarning($"No free marker slot on the {side} edge for dog {id}.");
            return;
        }
        // GetHead takes this by reference, so a local copy keeps the dog's own fakeLevel
        // unchanged.
        var look = stats != null ? stats.fakeLevel : 0;
        pop.id = id;
        pop.vuvav = dog;
        pop.vuvavSprite = ArtSprites.Get(vuvavHeads.GetHead(stats?.myClass ?? VuvavClasses.Classes.KungFu, ref look));
        popsActives.Add(pop);
        // Shown last, because PopVuvav.OnEnable reads the sprite and the dog at once.
        pop.gameObject.SetActive(true);
    }

    /// <summary>The first hidden slot of an edge, or none when all are taken.</summary>
    public PopVuvav GetPop(Side side) =>
        (side == Side.Left ? popsLeft : popsRight).FirstOrDefault(p => p != null && !p.gameObject.activeSelf);

    public void DestroyPop(int id)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked; an id holding
        // several slots frees them all.
        for (var i = popsActives.Count - 1; i >= 0; i--)
        {
            var p = popsActives[i];
            if (p == null || p.id != id) continue;
            p.gameObject.SetActive(false);
            popsActives.RemoveAt(i);
        }
    }
}
