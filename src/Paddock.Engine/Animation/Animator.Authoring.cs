namespace Paddock.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>As the start of a transition: from every state. With a trigger, it also restarts its own target.</summary>
    public const string ANY_STATE = "*";

    private readonly List<AnimatorState> _states = [];
    private readonly List<(string From, string To, When When, float Fade, int Slot)> _transitions = [];

    // An animator has a handful of parameters, mostly named by the same literals, which a scan finds sooner than a hash would.
    private readonly List<(string Name, ParameterKind Kind)> _parameters = [];
    private readonly List<float> _values = [];

    /// <summary>Adds a state; the first is where the animator starts. Without a clip everything is at rest.</summary>
    public Animator State(string name, Clip? clip = null, params StateBehaviour[] behaviours) =>
        AddState(new(name, [clip ?? new Clip()], null, behaviours));

    /// <summary>Adds a state whose clips lie at the values 0, 1, 2, ... of a float parameter and play in step.</summary>
    public Animator BlendState(string name, string parameter, Clip[] clips, params StateBehaviour[] behaviours) =>
        AddState(new(name, clips, parameter, behaviours) { BlendSlot = Declare(parameter, ParameterKind.Float) });

    /// <summary>The first transition that holds is taken, fading over <paramref name="fade"/> seconds.</summary>
    public Animator Transition(string from, string to, When when, float fade = 0)
    {
        _transitions.Add((from, to, when, fade, when.Parameter is null ? -1 : Declare(when.Parameter, when.Kind)));
        ForgetExits();
        return this;
    }

    /// <summary>A state that a trigger of the same name plays once from anywhere, before going on to <paramref name="then"/>.</summary>
    public Animator OneShot(string trigger, Clip clip, string then, float fade = 0.05f) =>
        State(trigger, clip).Transition(ANY_STATE, trigger, When.Triggered(trigger), fade).Transition(trigger, then, When.Finished, fade);

    /// <summary>Declares a bool that no transition names, or gives one its first value.</summary>
    public Animator Bool(string name, bool value = false) => Given(Declare(name, ParameterKind.Bool), value ? 1 : 0);

    public Animator Float(string name, float value = 0) => Given(Declare(name, ParameterKind.Float), value);

    /// <summary>Declares a trigger that no transition names.</summary>
    public Animator Trigger(string name)
    {
        Declare(name, ParameterKind.Trigger);
        return this;
    }

    private Animator AddState(AnimatorState state)
    {
        _states.Add(state);
        _rig = null;
        ForgetExits();
        return this;
    }

    private void ForgetExits()
    {
        foreach (var state in _states)
            state.Exits = null;
    }

    /// <summary>The slot of a parameter, which is added at 0 unless it is there already.</summary>
    private int Declare(string name, ParameterKind kind)
    {
        int slot = SlotOf(name, kind);
        if (slot >= 0)
            return slot;

        _parameters.Add((name, kind));
        _values.Add(0);
        return _parameters.Count - 1;
    }

    private Animator Given(int slot, float value)
    {
        _values[slot] = value;
        return this;
    }

    private int SlotOf(string name, ParameterKind kind)
    {
        for (int i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Kind == kind && string.Equals(_parameters[i].Name, name))
                return i;
        }

        return -1;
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

    private float Get(string name, ParameterKind kind) => _values[Slot(name, kind)];

    private void Set(string name, ParameterKind kind, float value) => _values[Slot(name, kind)] = value;

    private int Slot(string name, ParameterKind kind) => SlotOf(name, kind) is var slot and >= 0
        ? slot
        : throw new ArgumentException($"The animator of {Node} has no {kind} parameter {name}", nameof(name));
}
