namespace Paddock.Engine.Animation;

/// <summary>
/// Keyframed motion of some nodes, in seconds. It writes their <see cref="Pose"/>, so values are relative to where a node rests,
/// tracks on the same channel add up, and what a clip does not mention is at rest. One that does not loop holds its last frame.
/// </summary>
public sealed class Clip(float duration = 0, bool loop = false)
{
    public float Duration => duration;
    public bool Loops => loop;

    internal List<Track> Tracks { get; } = [];
    internal List<(Key[] Keys, Action<float> Set)> Values { get; } = [];
    internal List<(float Time, Action<Animator> Raise)> Events { get; } = [];

    public Clip Move(IHasNode target, params Key[] offsets) => Add(target, Channel.Offset, offsets);

    public Clip Turn(IHasNode target, params Key[] degrees) => Add(target, Channel.Rotation, degrees);

    /// <summary>Turns about the axis that points into the screen; positive is anticlockwise.</summary>
    public Clip Spin(IHasNode target, params Key[] degrees) =>
        Turn(target, Array.ConvertAll(degrees, key => key with { Value = key.Value * Vector3.UnitZ }));

    public Clip Scale(IHasNode target, params Key[] factors) => Add(target, Channel.Scale, factors);

    public Clip Fade(IHasNode target, params Key[] alphas) => Add(target, Channel.Alpha, alphas);

    /// <summary>Motion as a formula of the clip's phase, which runs from 0 to 1.</summary>
    public Clip Move(IHasNode target, Func<float, Vector3> offset) => Add(target, Channel.Offset, offset);

    /// <inheritdoc cref="Move(IHasNode, Func{float, Vector3})"/>
    public Clip Turn(IHasNode target, Func<float, Vector3> degrees) => Add(target, Channel.Rotation, degrees);

    /// <inheritdoc cref="Move(IHasNode, Func{float, Vector3})"/>
    public Clip Spin(IHasNode target, Func<float, float> degrees) => Turn(target, phase => degrees(phase) * Vector3.UnitZ);

    /// <inheritdoc cref="Move(IHasNode, Func{float, Vector3})"/>
    public Clip Scale(IHasNode target, Func<float, Vector3> factor) => Add(target, Channel.Scale, factor);

    /// <summary>Drives any number while the clip plays. Unlike a pose it is neither blended nor put back.</summary>
    public Clip Value(Action<float> set, params Key[] values)
    {
        Values.Add((values, set));
        return this;
    }

    public Clip Event(float time, Action raise) => AddEvent(time, _ => raise());

    /// <summary>An event for the nearest component of a type on the animator's node or above it.</summary>
    public Clip Event<T>(float time, Action<T> raise) where T : class => AddEvent(time, animator =>
        raise(animator.Node.FindInParents<T>() ?? throw new InvalidOperationException($"{animator.Node} has no {typeof(T).Name}")));

    public Clip Sound(float time, AudioClip sound, float volume = 1) => Event(time, () => sound.Play(volume));

    /// <summary>A still of how this clip ends, without its events.</summary>
    public Clip LastFrame() => StillAt(duration);

    /// <summary>A still of how this clip begins, without its events.</summary>
    public Clip FirstFrame() => StillAt(0);

    private Clip StillAt(float time)
    {
        var still = new Clip();
        still.Tracks.AddRange(Tracks.Select(track => track with { Sample = _ => track.Sample(time) }));
        return still;
    }

    private Clip AddEvent(float time, Action<Animator> raise)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, duration);
        Events.Add((time, raise));
        return this;
    }

    private Clip Add(IHasNode target, Channel channel, Key[] keys)
    {
        Tracks.Add(new(target.Node, channel, time => Key.Sample(keys, time)));
        return this;
    }

    private Clip Add(IHasNode target, Channel channel, Func<float, Vector3> formula)
    {
        Tracks.Add(new(target.Node, channel, time => formula(duration > 0 ? time / duration : 1)));
        return this;
    }
}
