namespace Paddock.Game.Board;

/// <summary>The developer's switch that makes <see cref="UserInput"/> show where presses land. It outlasts the level.</summary>
public sealed class InputDebug
{
    public bool IsOn { get; set; }
}
