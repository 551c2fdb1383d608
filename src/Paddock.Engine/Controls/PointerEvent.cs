namespace Paddock.Engine.Controls;

/// <summary>One thing that the mouse or the first finger did.</summary>
/// <param name="Action">What happened.</param>
/// <param name="Position">Where, on the <see cref="Screen"/>.</param>
/// <param name="Wheel">Notches turned away from the player.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0)
{
    /// <summary>Whether the UI lay under the pointer when the event arrived, before the UI answered it.</summary>
    public bool IsOverUi { get; init; }
}
