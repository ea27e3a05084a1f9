namespace Barkwright.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: the current state's clip, transitions on triggers,
/// bools and ints (and exit times), events on the clips, and behaviours on the states. Steps in the animator phase.
/// A disabled animator is frozen where it is; deactivating the object resets it to the default state and
/// default parameters when it comes back (unless <see cref="keepAnimatorStateOnDisable"/>).
/// </summary>
public sealed partial class Animator : MonoBehaviour, IAnimated
{
    const int MaxTransitionsPerStep = 16;

    AnimatorController _controller;
    readonly ClipPlayer _player = new();
    readonly Dictionary<string, float> _params = new(StringComparer.Ordinal);
    readonly Dictionary<AnimatorState, StateMachineBehaviour[]> _behaviours = new();
    AnimatorState _state;
    bool _needsRebind = true;

    public float speed { get; set; } = 1f;
    public AnimatorUpdateMode updateMode { get; set; }
    public bool keepAnimatorStateOnDisable { get; set; }

    public AnimatorController runtimeAnimatorController
    {
        get => _controller;
        set
        {
            if (ReferenceEquals(_controller, value)) return;
            _controller = value;
            _behaviours.Clear();
            if (value != null)
                foreach (var s in value.StateOrder)
                    _behaviours[s] = s.BehaviourFactories.Select(f => f()).ToArray();
            _state = null;
            _needsRebind = true;
            if (isActiveAndEnabled) Rebind();
        }
    }

    /// <summary>The same hash for the same name everywhere (CRC-32 of the UTF-8 text).</summary>
    public static int StringToHash(string name)
    {
        uint crc = 0xFFFFFFFF;
        foreach (var b in System.Text.Encoding.UTF8.GetBytes(name ?? ""))
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }
        return unchecked((int)~crc);
    }

    // --- lifecycle -----------------------------------------------------------------------------

    public override void OnEnable()
    {
        AnimationSystem.Current.Add(this);
        if (_needsRebind || _state == null) Rebind();
    }

    public override void OnDisable()
    {
        // Disabling the component only freezes it; switching the object off starts it afresh next time.
        if (!gameObject.activeInHierarchy && !keepAnimatorStateOnDisable) _needsRebind = true;
    }

    public override void OnDestroy() => AnimationSystem.Current.Remove(this);

    bool IAnimated.IsLive => isActiveAndEnabled && !_pendingDestroy;

    void IAnimated.Step() =>
        Update(updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>Back to the default state at its start, with every parameter at its default.</summary>
    public void Rebind()
    {
        _needsRebind = false;
        _params.Clear();
        if (_controller == null) { _state = null; _player.Stop(); return; }
        foreach (var (name, (_, value)) in _controller.Parameters) _params[name] = value;
        var first = _controller.defaultState;
        _state = null;
        if (first != null) Enter(first, 0, callExit: false);
    }

    // --- playing states ------------------------------------------------------------------------

    /// <summary>Jumps to a state, from its start (or the given normalised time).</summary>
    public void Play(string stateName) => Play(stateName, -1, 0f);
    public void Play(string stateName, float normalizedTime) => Play(stateName, -1, normalizedTime);
    public void Play(string stateName, int layer, float normalizedTime = 0f) => GoTo(_controller?.GetState(stateName), stateName, normalizedTime);
    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f) => GoTo(_controller?.GetState(stateNameHash), stateNameHash.ToString(), normalizedTime);

    /// <summary>Blending is not supported: cross-fades switch at once.</summary>
    public void CrossFade(string stateName, float duration, int layer = -1, float normalizedTime = 0f) => Play(stateName, layer, normalizedTime);

    void GoTo(AnimatorState state, string what, float normalizedTime)
    {
        if (state == null)
        {
            Debug.LogWarning($"Animator.GotoState: State could not be found ('{what}' on '{name}').");
            return;
        }
        if (_needsRebind && _controller != null) Rebind();
        if (float.IsNaN(normalizedTime) || float.IsInfinity(normalizedTime)) normalizedTime = 0f;
        Enter(state, normalizedTime, callExit: true);
    }

    void Enter(AnimatorState state, float normalizedTime, bool callExit)
    {
        if (callExit && _state != null) Tell(_state, (b, i) => b.OnStateExit(this, i, 0));
        _state = state;
        var len = state.motion?.length ?? 0f;
        _player.Start(state.motion, System.Math.Max(0, normalizedTime) * len, transform);
        Tell(state, (b, i) => b.OnStateEnter(this, i, 0));
    }

    void Tell(AnimatorState state, Action<StateMachineBehaviour, AnimatorStateInfo> call)
    {
        if (!_behaviours.TryGetValue(state, out var list) || list.Length == 0) return;
        var info = GetCurrentAnimatorStateInfo(0);
        foreach (var b in list)
        {
            try { call(b, info); }
            catch (Exception e) { Debug.LogError($"{b.GetType().Name} on state '{state.name}' of '{name}' failed: {e}"); }
        }
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => new(_state, _player.NormalizedTime, speed);

    /// <summary>No blending, so never in a transition.</summary>
    public bool IsInTransition(int layerIndex) => false;

    public T GetBehaviour<T>() where T : StateMachineBehaviour => GetBehaviours<T>().FirstOrDefault();
    public T[] GetBehaviours<T>() where T : StateMachineBehaviour => _behaviours.Values.SelectMany(b => b).OfType<T>().ToArray();
}
