using System.Runtime.InteropServices;

namespace Paddock.Engine.Controls;

/// <summary>What the player did since the last frame.</summary>
public static class Input
{
    /// <summary>In the order in which they happened.</summary>
    public static ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(Queue.PointerEvents);

    public static ReadOnlySpan<KeyCode> Keys => CollectionsMarshal.AsSpan(Queue.Keys);
    public static Vector2 PointerPosition => Queue.Position;
    public static bool IsPointerHeld => Queue.IsHeld;
    public static string TypedText => Queue.Text;

    /// <summary>Whether any key or the pointer went down.</summary>
    public static bool AnyDown => Queue.WasPressed || Queue.Keys.Count > 0;

    private static InputQueue Queue => Runtime.Current.Input;

    /// <summary>Whether a key went down; never in the player's program.</summary>
    public static bool DeveloperKeyDown(KeyCode key) => Runtime.Current.Platform.IsDevelopmentBuild && Queue.Keys.Contains(key);
}
