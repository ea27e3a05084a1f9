namespace Barkwright.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Moves the animator on by <paramref name="deltaTime"/> seconds: transitions whose conditions hold are taken
    /// first; then the clip advances, stopping at each exit point on the way so that a long step still walks
    /// through every state (and fires every event) it passes.
    /// </summary>
    public void Update(float deltaTime)
    {
        if (_controller == null) return;
        if (_needsRebind) Rebind();
        if (_state == null) return;

        var budget = MaxTransitionsPerStep;
        if (TryTransition(null)) budget--;
        double remaining = System.Math.Max(0f, deltaTime * speed);

        while (remaining > 1e-12 && budget > 0 && _state != null)
        {
            var state = _state;
            var stateSpeed = System.Math.Max(0f, state.speed);
            if (stateSpeed <= 0) break;
            var clipAdvance = remaining * stateSpeed;
            var (exitAt, exitBy) = NextExitPoint(state);
            if (exitBy != null && exitAt - _player.Time <= clipAdvance + 1e-9)
            {
                var step = System.Math.Max(0, exitAt - _player.Time);
                var gen = _player.Generation;
                _player.Advance(step, transform);
                remaining -= step / stateSpeed;
                if (_state != state || _player.Generation != gen) { budget--; continue; }
                if (TryTransition(exitBy)) budget--;
                else remaining = 0; // conditions changed under an event: wait for the next frame
                continue;
            }
            _player.Advance(clipAdvance, transform);
            remaining = 0;
        }
        if (_state != null) Tell(_state, (b, i) => b.OnStateUpdate(this, i, 0));
    }

    /// <summary>The next clip time at which one of the state's exit-time transitions becomes due (conditions holding now).</summary>
    (double at, AnimatorStateTransition by) NextExitPoint(AnimatorState state)
    {
        var len = state.motion?.length ?? 0f;
        double best = double.MaxValue;
        AnimatorStateTransition bestBy = null;
        foreach (var t in state.Transitions)
        {
            if (!t.hasExitTime || !ConditionsHold(t)) continue;
            double at;
            if (RepeatsEachLoop(state, t))
            {
                var k = System.Math.Floor(_player.Time / len);
                at = k * len + t.exitTime * len;
                if (at <= _player.Time + 1e-9) at += len;
            }
            else
            {
                at = t.exitTime * len;
                if (at <= _player.Time + 1e-9) continue; // already due: TryTransition handles it
            }
            if (at < best) { best = at; bestBy = t; }
        }
        return (best, bestBy);
    }

    // In a looping state an exit time below 1 comes round once per loop; otherwise it is due from that point on.
    static bool RepeatsEachLoop(AnimatorState s, AnimatorStateTransition t) =>
        s.motion != null && s.motion.isLooping && s.motion.length > 0 && t.exitTime < 1f;

    bool TryTransition(AnimatorStateTransition reachedExit)
    {
        foreach (var t in _controller.AnyStateTransitions)
        {
            if (t.destinationState == null || (t.destinationState == _state && !t.canTransitionToSelf)) continue;
            if (Due(t, reachedExit)) { Take(t); return true; }
        }
        foreach (var t in _state.Transitions)
        {
            if (t.destinationState == null) continue;
            if (Due(t, reachedExit)) { Take(t); return true; }
        }
        return false;
    }

    bool Due(AnimatorStateTransition t, AnimatorStateTransition reachedExit)
    {
        if (t.hasExitTime && t != reachedExit)
        {
            if (RepeatsEachLoop(_state, t)) return false;
            if (_player.NormalizedTime + 1e-6 < t.exitTime) return false;
        }
        // A transition with neither exit time nor conditions would fire forever: never take it.
        if (!t.hasExitTime && t.Conditions.Count == 0) return false;
        return ConditionsHold(t);
    }

    bool ConditionsHold(AnimatorStateTransition t)
    {
        foreach (var (param, mode, threshold) in t.Conditions)
        {
            var v = _params.TryGetValue(param, out var x) ? x : 0f;
            var ok = mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > threshold,
                AnimatorConditionMode.Less => v < threshold,
                AnimatorConditionMode.Equals => (int)v == (int)threshold,
                AnimatorConditionMode.NotEqual => (int)v != (int)threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    void Take(AnimatorStateTransition t)
    {
        // Triggers are used up by the transition that reads them.
        foreach (var (param, mode, _) in t.Conditions)
            if (mode == AnimatorConditionMode.If && _controller.Parameters.TryGetValue(param, out var p) && p.type == AnimatorControllerParameterType.Trigger)
                _params[param] = 0f;
        Enter(t.destinationState, 0f, callExit: true);
    }
}
