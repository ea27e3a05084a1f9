/*
 * Keeps a list of running coroutines and steps their enumerators by hand. Start runs a routine
 * immediately through Advance, which records on the Coroutine what it now waits for; RunFrame and
 * RunEndOfFrame later check that record and call Advance again. Stopping or finishing only clears
 * IsRunning, and the two run methods sweep such entries from the list after their pass.
 */
using System.Collections;

namespace Barkwright.Engine;

/// <summary>
/// Runs every component's routines. A new routine runs at once up to its first yield; after that it is resumed
/// in the routine phase of a later frame (or at the end of the frame for WaitForEndOfFrame).
/// </summary>
internal sealed class RoutineScheduler
{
    /// <summary>
    /// Slack for rounding in summed frame times: a wait until 2.5 is already over at 2.49999995.
    /// </summary>
    const double Epsilon = 1e-7;
    readonly List<Coroutine> _running = new();

    /// <summary>
    /// Includes routines that have ended but are not yet swept out.
    /// </summary>
    public int Count => _running.Count;

    public Coroutine Start(MonoBehaviour owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        _running.Add(co);
        Advance(co);
        return co;
    }

    /// <summary>
    /// Only flags the routine, so it can be called while a pass is running, even by the routine
    /// itself.
    /// </summary>
    public void Stop(Coroutine co) => co.IsRunning = false;

    /// <summary>
    /// Matches the enumerator given to Start by reference; one nested inside a routine is not
    /// found.
    /// </summary>
    public void Stop(MonoBehaviour owner, IEnumerator routine)
    {
        foreach (var co in _running)
            if (co.Owner == owner && ReferenceEquals(co.Root, routine)) co.IsRunning = false;
    }

    public void StopAll(MonoBehaviour owner)
    {
        foreach (var co in _running)
            if (ReferenceEquals(co.Owner, owner)) co.IsRunning = false;
    }

    /// <summary>Resumes the routines whose wait is over (not the end-of-frame ones).</summary>
    public void RunFrame()
    {
        // Advance may start further routines, which add to _running, so the loop needs a copy.
        var snapshot = _running.ToArray();
        foreach (var co in snapshot)
        {
            if (!co.IsRunning || co.EndOfFrame) continue;
            // Never resume in the frame that yielded: "yield return null" means the next frame.
            if (co.YieldFrame >= Time._frameCount) continue;
            if (IsReady(co)) Advance(co);
        }
        _running.RemoveAll(c => !c.IsRunning);
    }

    public void RunEndOfFrame()
    {
        var snapshot = _running.ToArray();
        foreach (var co in snapshot)
        {
            if (!co.IsRunning || !co.EndOfFrame) continue;
            // Cleared before resuming because Advance sets it again if the routine yields another
            // WaitForEndOfFrame, which then waits for the next pass.
            co.EndOfFrame = false;
            Advance(co);
        }
        _running.RemoveAll(c => !c.IsRunning);
    }

    public void Clear() => _running.Clear();

    static bool IsReady(Coroutine co)
    {
        switch (co.Waiting)
        {
            case null: return true;
            case WaitForSeconds:
                return Time._time + Epsilon >= co.WaitUntilTime;
            case WaitForSecondsRealtime:
                return Time._unscaledTime + Epsilon >= co.WaitUntilTime;
            case CustomYieldInstruction custom:
                try { return !custom.keepWaiting; }
                catch (Exception e) { Debug.LogException(e); co.IsRunning = false; return false; }
            case Coroutine other:
                // Failed or stopped routines also release their waiters.
                return !other.IsRunning;
            default:
                return true;
        }
    }

    /// <summary>Steps the routine until it yields something to wait for, or ends.</summary>
    void Advance(Coroutine co)
    {
        co.Waiting = null;
        while (co.IsRunning)
        {
            // An inactive owner ends the routine for good instead of pausing it; disabling just
            // the component does not.
            if (co.Owner._destroyed || co.Owner._gameObject == null || !co.Owner._gameObject.activeInHierarchy)
            {
                co.IsRunning = false;
                return;
            }
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Debug.LogError($"Routine of {co.Owner.GetType().Name} on '{co.Owner.name}' failed: {e}");
                co.IsRunning = false;
                return;
            }
            // The step itself may have stopped this routine, in which case its yielded value is
            // ignored.
            if (!co.IsRunning) return;
            if (!moved)
            {
                // A finished nested enumerator hands control back to the one that yielded it,
                // within the same frame.
                co.Stack.Pop();
                if (co.Stack.Count == 0) { co.IsRunning = false; return; }
                continue;
            }
            var y = top.Current;
            co.YieldFrame = Time._frameCount;
            switch (y)
            {
                case null:
                    co.Waiting = null;
                    return;
                // Runs the nested enumerator at once, so nesting alone costs no frame.
                case IEnumerator nested:
                    co.Stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    co.Waiting = w;
                    co.WaitUntilTime = Time._time + w.seconds;
                    return;
                case WaitForSecondsRealtime w:
                    co.Waiting = w;
                    co.WaitUntilTime = Time._unscaledTime + w.seconds;
                    return;
                case WaitForEndOfFrame:
                    co.Waiting = null;
                    co.EndOfFrame = true;
                    return;
                case Coroutine other:
                    // An already finished routine causes no wait.
                    if (!other.IsRunning) continue;
                    co.Waiting = other;
                    return;
                case CustomYieldInstruction custom:
                    co.Waiting = custom;
                    return;
                default:
                    // Anything else (a number, say) waits one frame.
                    co.Waiting = null;
                    return;
            }
        }
    }
}
