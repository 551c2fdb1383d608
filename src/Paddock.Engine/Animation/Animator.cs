namespace Paddock.Engine.Animation;

/// <summary>
/// A small state machine over clips, steered by named parameters. An unknown name is an error.
/// It pauses while its node is inactive. A node's pose belongs to one animator.
/// </summary>
public sealed partial class Animator : Component, IAnimated
{
    private AnimatorState? _state;
    private Rig? _rig;
    private float _fadeDuration;
    private float _fadeElapsed;
    private bool _justEntered;
    private bool _settled;

    public string CurrentState => Current.Name;

    /// <summary>How many times the current state's clip has played; the fraction is the phase of a loop.</summary>
    public float NormalizedTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Starts the first state at a random phase, so that a crowd does not move in step.</summary>
    public bool StartsOutOfStep { get; init; }

    private AnimatorState Current => _state ?? _states[0];
    private Rig Rig => _rig ??= new([.. _states.SelectMany(state => state.Clips)]);

    public bool GetBool(string name) => Get(name, ParameterKind.Bool) != 0;

    public float GetFloat(string name) => Get(name, ParameterKind.Float);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Moves a float a frame's worth toward a value.</summary>
    public void SetFloat(string name, float value, float dampTime) => SetFloat(name, GetFloat(name).Damp(value, dampTime, Time.Delta));

    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    /// <summary>Jumps to a state and shows it at once.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        Enter(StateNamed(state), fade: 0);
        NormalizedTime = normalizedTime;
        Show();
    }

    protected override void OnCreate()
    {
        foreach (var (from, to, _, _, _) in _transitions)
            _ = (StateNamed(from == ANY_STATE ? to : from), StateNamed(to));

        // Made now rather than when a state is first entered, so that no frame in play allocates them.
        foreach (var state in _states)
            state.Exits = ExitsFrom(state);
        if (_state is null)
            Play(_states[0].Name, StartsOutOfStep ? Rng.Value : 0);
    }

    void IAnimated.Animate(float deltaTime)
    {
        TakeTransition();
        if (_settled && Current is { Behaviours: [], BlendParameter: null })
            return;

        var state = Current;
        var (first, second, mix) = Blend();
        float duration = float.Lerp(first.Duration, second.Duration, mix);
        float before = NormalizedTime;
        bool includeStart = _justEntered;
        NormalizedTime = duration > 0 ? NormalizedTime + deltaTime * Speed / duration : 1;
        _fadeElapsed += deltaTime;
        _justEntered = false;
        _settled = !state.Loops && NormalizedTime >= 1 && _fadeElapsed >= _fadeDuration;

        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateUpdate(this);
        Show();
        RaiseEvents(mix < 0.5f ? first : second, before, NormalizedTime, includeStart);
    }

    private void TakeTransition()
    {
        foreach (var (to, when, fade, slot) in Current.Exits ??= ExitsFrom(Current))
        {
            if (when.NeedsFinish && NormalizedTime < 1)
                continue;
            if (slot >= 0 && _values[slot] != 0 != when.Expected)
                continue;

            if (when.Kind == ParameterKind.Trigger)
                _values[slot] = 0;
            Enter(to, fade);
            return;
        }
    }

    // The transitions that can leave a state, in their order, with the states that they lead to.
    private (AnimatorState To, When When, float Fade, int Slot)[] ExitsFrom(AnimatorState state)
    {
        string current = state.Name;
        return
        [
            .. _transitions
                .Where(it => it.From == current || (it.From == ANY_STATE && (it.When.Kind == ParameterKind.Trigger || it.To != current)))
                .Select(it => (StateNamed(it.To), it.When, it.Fade, it.Slot)),
        ];
    }

    private void Enter(AnimatorState state, float fade)
    {
        Rig.Freeze();
        (_state, NormalizedTime, _fadeDuration, _fadeElapsed, _justEntered, _settled) = (state, 0, fade, 0, true, false);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this);
    }

    private (Clip First, Clip Second, float Mix) Blend()
    {
        var clips = Current.Clips;
        float value = Current.BlendParameter is null ? 0 : Math.Clamp(_values[Current.BlendSlot], 0, clips.Length - 1);
        int index = (int)value;
        var (first, second) = (clips[index], clips[Math.Min(index + 1, clips.Length - 1)]);
        return (first, second, first == second ? 0 : value - index);
    }

    private void Show()
    {
        var (first, second, mix) = Blend();
        float phase = Current.Loops ? NormalizedTime % 1 : Math.Min(NormalizedTime, 1);
        Rig.Show(first, second, mix, phase, _fadeElapsed < _fadeDuration ? _fadeElapsed / _fadeDuration : 1);
    }

    private void RaiseEvents(Clip clip, float from, float to, bool includeStart)
    {
        foreach (var (time, raise) in clip.Events)
        {
            float at = clip.Duration > 0 ? time / clip.Duration : 0;
            if (clip.Loops)
                at += MathF.Max(0, MathF.Floor(to - at));
            if (at <= to && (at > from || (includeStart && at == from)))
                Log.Guard(this, raise);
        }
    }
}
