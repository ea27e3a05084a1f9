namespace Barkwright.Engine;

public enum AnimatorControllerParameterType { Float = 1, Int = 3, Bool = 4, Trigger = 9 }

public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>
/// An animation state machine defined in code, shared by any number of animators:
/// <code>
/// var c = new AnimatorController("Popup");
/// var open = c.AddState("open", openClip);      // the first state added is the default
/// var close = c.AddState("close", closeClip);
/// open.AddTransition(close).If("Close");         // a trigger
/// c.AddAnyStateTransition(open).If("Open");
/// close.AddTransition(idle).WithExitTime(1f);    // when the clip has played once
/// </code>
/// Transitions are instant (no blending): a duration may be given but only documents the intent.
/// </summary>
public sealed class AnimatorController
{
    internal readonly Dictionary<string, AnimatorState> States = new(StringComparer.Ordinal);
    internal readonly List<AnimatorState> StateOrder = new();
    internal readonly List<AnimatorStateTransition> AnyStateTransitions = new();
    internal readonly Dictionary<string, (AnimatorControllerParameterType type, float value)> Parameters = new(StringComparer.Ordinal);

    public string name { get; }
    public AnimatorState defaultState { get; set; }

    public AnimatorController(string name = "Controller") { this.name = name ?? ""; }

    public IReadOnlyList<AnimatorState> states => StateOrder;

    public AnimatorState AddState(string stateName, AnimationClip clip, float speed = 1f)
    {
        var s = new AnimatorState(this, stateName, clip, speed);
        if (States.TryGetValue(s.name, out var old)) StateOrder.Remove(old);
        States[s.name] = s;
        StateOrder.Add(s);
        defaultState ??= s;
        return s;
    }

    public AnimatorState GetState(string stateName) => stateName != null && States.TryGetValue(stateName, out var s) ? s : null;

    internal AnimatorState GetState(int hash) => StateOrder.FirstOrDefault(s => s.nameHash == hash || s.fullPathHash == hash);

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(this, destination);
        AnyStateTransitions.Add(t);
        return t;
    }

    /// <summary>Declares a parameter with its default value. Conditions declare theirs on their own.</summary>
    public AnimatorController AddParameter(string paramName, AnimatorControllerParameterType type, float defaultValue = 0)
    {
        Parameters[paramName] = (type, defaultValue);
        return this;
    }

    internal void Declare(string paramName, AnimatorControllerParameterType type)
    {
        if (!Parameters.ContainsKey(paramName)) Parameters[paramName] = (type, 0);
    }
}

/// <summary>A state: a clip played at a speed, the transitions leaving it, and behaviours told when it is entered and left.</summary>
public sealed class AnimatorState
{
    readonly AnimatorController _controller;
    internal readonly List<AnimatorStateTransition> Transitions = new();
    internal readonly List<Func<StateMachineBehaviour>> BehaviourFactories = new();

    public string name { get; }
    public AnimationClip motion { get; set; }
    public float speed { get; set; }
    public string tag { get; set; } = "";
    public int nameHash { get; }
    public int fullPathHash { get; }

    internal AnimatorState(AnimatorController controller, string name, AnimationClip clip, float speed)
    {
        _controller = controller;
        this.name = name ?? "";
        motion = clip;
        this.speed = speed;
        nameHash = Animator.StringToHash(this.name);
        fullPathHash = Animator.StringToHash("Base Layer." + this.name);
    }

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(_controller, destination);
        Transitions.Add(t);
        return t;
    }

    /// <summary>Each animator using the controller gets its own instance of the behaviour.</summary>
    public AnimatorState AddStateMachineBehaviour<T>() where T : StateMachineBehaviour, new()
    {
        BehaviourFactories.Add(() => new T());
        return this;
    }
}

/// <summary>A way out of a state: all conditions true and, with an exit time, the clip played that far (normalised).</summary>
public sealed class AnimatorStateTransition
{
    readonly AnimatorController _controller;
    internal readonly List<(string param, AnimatorConditionMode mode, float threshold)> Conditions = new();

    public AnimatorState destinationState { get; }
    public bool hasExitTime { get; private set; }
    public float exitTime { get; private set; }
    public float duration { get; set; }
    /// <summary>For any-state transitions: whether it may fire while already in the destination.</summary>
    public bool canTransitionToSelf { get; set; }

    internal AnimatorStateTransition(AnimatorController controller, AnimatorState destination)
    {
        _controller = controller;
        destinationState = destination;
    }

    public AnimatorStateTransition WithExitTime(float normalizedExitTime = 1f)
    {
        hasExitTime = true;
        exitTime = MathF.Max(0f, normalizedExitTime);
        return this;
    }

    public AnimatorStateTransition WithDuration(float seconds) { duration = seconds; return this; }

    /// <summary>A trigger is set, or a bool is true (declared as a trigger unless declared before).</summary>
    public AnimatorStateTransition If(string param) => Add(param, AnimatorConditionMode.If, 0, AnimatorControllerParameterType.Trigger);
    public AnimatorStateTransition IfNot(string param) => Add(param, AnimatorConditionMode.IfNot, 0, AnimatorControllerParameterType.Bool);
    public AnimatorStateTransition Greater(string param, float v) => Add(param, AnimatorConditionMode.Greater, v, AnimatorControllerParameterType.Int);
    public AnimatorStateTransition Less(string param, float v) => Add(param, AnimatorConditionMode.Less, v, AnimatorControllerParameterType.Int);
    public AnimatorStateTransition Equal(string param, int v) => Add(param, AnimatorConditionMode.Equals, v, AnimatorControllerParameterType.Int);
    public AnimatorStateTransition NotEqual(string param, int v) => Add(param, AnimatorConditionMode.NotEqual, v, AnimatorControllerParameterType.Int);

    /// <summary>A bool condition (declares the parameter as a bool).</summary>
    public AnimatorStateTransition IfBool(string param, bool value = true) =>
        Add(param, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot, 0, AnimatorControllerParameterType.Bool);

    AnimatorStateTransition Add(string param, AnimatorConditionMode mode, float threshold, AnimatorControllerParameterType type)
    {
        _controller.Declare(param, type);
        Conditions.Add((param, mode, threshold));
        return this;
    }
}

/// <summary>Told when its state is entered, updated (each animator step) and left. One instance per animator.</summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}

/// <summary>What an animator is playing: the state's name (test it with IsName), its normalised time and clip length.</summary>
public readonly struct AnimatorStateInfo
{
    readonly string _name;
    readonly string _tag;

    internal AnimatorStateInfo(AnimatorState state, double normalizedTime, float speedMultiplier)
    {
        _name = state?.name ?? "";
        _tag = state?.tag ?? "";
        shortNameHash = state?.nameHash ?? 0;
        fullPathHash = state?.fullPathHash ?? 0;
        this.normalizedTime = (float)normalizedTime;
        length = state?.motion?.length ?? 0f;
        loop = state?.motion?.isLooping ?? false;
        speed = state?.speed ?? 0f;
        this.speedMultiplier = speedMultiplier;
    }

    public string name => _name ?? "";
    public int shortNameHash { get; }
    public int fullPathHash { get; }
    public int nameHash => fullPathHash;
    /// <summary>Plays completed plus the fraction of the current one; keeps growing past 1.</summary>
    public float normalizedTime { get; }
    public float length { get; }
    public bool loop { get; }
    public float speed { get; }
    public float speedMultiplier { get; }

    public bool IsName(string stateName) => stateName != null && (stateName == _name || stateName == "Base Layer." + _name);
    public bool IsTag(string t) => t != null && t == _tag;
}
