namespace Paddock.Engine.Animation;

/// <summary>The condition of a transition. Naming a parameter here declares it.</summary>
public sealed record When
{
    /// <summary>The state's clip has played through, or a looping one has gone round once.</summary>
    public static readonly When Finished = new() { NeedsFinish = true };

    internal string? Parameter { get; private init; }
    internal ParameterKind Kind { get; private init; }
    internal bool Expected { get; private init; } = true;
    internal bool NeedsFinish { get; private init; }

    public static When True(string parameter) => new() { Parameter = parameter, Kind = ParameterKind.Bool };

    public static When False(string parameter) => True(parameter) with { Expected = false };

    /// <summary>A trigger stays set until a transition uses it up.</summary>
    public static When Triggered(string parameter) => new() { Parameter = parameter, Kind = ParameterKind.Trigger };
}
