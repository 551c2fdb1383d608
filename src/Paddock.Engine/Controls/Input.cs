using System.Runtime.InteropServices;

namespace Paddock.Engine.Controls;

/// <summary>What the player did since the last frame.</summary>
public static class Input
{
    /// <summary>In the order in which they happened.</summary>
    public static ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(Queue.PointerEvents);

    public static Vector2 PointerPosition => Queue.Position;

    /// <summary>What the keyboard types into. Every press takes the focus away, before its target may claim it.</summary>
    public static ITextTarget? Focus { get => Queue.Focus; set => Queue.Focus = value; }

    /// <summary>Whether any key or the pointer went down.</summary>
    public static bool AnyDown => Queue.WasPressed || Queue.Keys.Count > 0;

    private static InputQueue Queue => Runtime.Current.Input;

    /// <summary>Whether a key went down; never in the player's program, nor while a text is being typed.</summary>
    public static bool DeveloperKeyDown(KeyCode key) =>
        Runtime.Current.Platform.IsDevelopmentBuild && Focus is null && Queue.Keys.Contains(key);
}
