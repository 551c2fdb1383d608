namespace Paddock.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>As the start of a transition: from every state. With a trigger, it also restarts its own target.</summary>
    public const string ANY_STATE = "*";

    private readonly List<AnimatorState> _states = [];
    private readonly List<(string From, string To, When When, float Fade)> _transitions = [];
    private readonly Dictionary<(string Name, ParameterKind Kind), float> _parameters = [];

    /// <summary>Adds a state; the first is where the animator starts. Without a clip everything is at rest.</summary>
    public Animator State(string name, Clip? clip = null, params StateBehaviour[] behaviours) =>
        AddState(new(name, [clip ?? new Clip()], null, behaviours));

    /// <summary>Adds a state whose clips lie at the values 0, 1, 2, ... of a float parameter and play in step.</summary>
    public Animator BlendState(string name, string parameter, Clip[] clips, params StateBehaviour[] behaviours) =>
        Declare(parameter, ParameterKind.Float, 0).AddState(new(name, clips, parameter, behaviours));

    /// <summary>The first transition that holds is taken, fading over <paramref name="fade"/> seconds.</summary>
    public Animator Transition(string from, string to, When when, float fade = 0)
    {
        _transitions.Add((from, to, when, fade));
        return when.Parameter is null ? this : Declare(when.Parameter, when.Kind, 0);
    }

    /// <summary>A state that a trigger of the same name plays once from anywhere, before going on to <paramref name="then"/>.</summary>
    public Animator OneShot(string trigger, Clip clip, string then, float fade = 0.05f) =>
        State(trigger, clip).Transition(ANY_STATE, trigger, When.Triggered(trigger), fade).Transition(trigger, then, When.Finished, fade);

    /// <summary>Declares a bool that no transition names, or gives one its first value.</summary>
    public Animator Bool(string name, bool value = false) =>
        Declare(name, ParameterKind.Bool, 0).Set(name, ParameterKind.Bool, value ? 1 : 0);

    public Animator Float(string name, float value = 0) => Declare(name, ParameterKind.Float, 0).Set(name, ParameterKind.Float, value);

    /// <summary>Declares a trigger that no transition names.</summary>
    public Animator Trigger(string name) => Declare(name, ParameterKind.Trigger, 0);

    private Animator AddState(AnimatorState state)
    {
        _states.Add(state);
        _rig = null;
        return this;
    }

    private Animator Declare(string name, ParameterKind kind, float value)
    {
        _parameters.TryAdd((name, kind), value);
        return this;
    }

    private AnimatorState StateNamed(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"The animator of {Node} has no state {name}", nameof(name));
    }

    private float Get(string name, ParameterKind kind) => _parameters.TryGetValue((name, kind), out float value)
        ? value
        : throw new ArgumentException($"The animator of {Node} has no {kind} parameter {name}", nameof(name));

    private Animator Set(string name, ParameterKind kind, float value)
    {
        if (Get(name, kind) != value)
            _parameters[(name, kind)] = value;
        return this;
    }
}
