/*
 * Buffers key, text and pointer input until BeginFrame publishes it for the frame. Each pointer
 * event carries the text typed before it, so letters reach the focus that held when they were
 * typed. Keys are listed first, then pointer events and text are replayed in order.
 */
namespace Paddock.Engine.Controls;

/// <summary>Collects what the host reports between frames. Nothing is merged, so a click within one frame still counts.</summary>
public sealed class InputQueue
{
    private readonly Queue<(string TypedBefore, PointerEvent Event)> _pendingPointer = new();
    private readonly Queue<KeyCode> _pendingKeys = new();
    private string _pendingText = "";

    /// <summary>Whether the pointer rests on something that can be pressed.</summary>
    public bool IsOverButton { get; private set; }

    internal List<PointerEvent> PointerEvents { get; } = [];
    internal List<KeyCode> Keys { get; } = [];
    /// <summary>
    /// An inactive target reads as null but stays stored, so it has the focus again if its node
    /// becomes active.
    /// </summary>
    internal ITextTarget? Focus { get => field is { Node.IsActiveInScene: true } ? field : null; set; }
    /// <summary>
    /// Starts outside the screen, whose coordinates begin at zero.
    /// </summary>
    internal Vector2 Position { get; private set; } = new(-1);
    internal bool WasPressed { get; private set; }

    public void Send(PointerEvent pointerEvent) => _pendingPointer.Enqueue((TakePendingText(), pointerEvent));

    public void Send(KeyCode key)
    {
        _pendingKeys.Enqueue(key);
        // These keys also join the text, which keeps their place among the letters.
        if (key is KeyCode.Backspace or KeyCode.Enter or KeyCode.Escape)
            _pendingText += (char)key;
    }

    public void Type(string text) => _pendingText += text;

    internal void BeginFrame(PointerRouter router)
    {
        Keys.Clear();
        while (_pendingKeys.TryDequeue(out var key))
            Keys.Add(key);

        PointerEvents.Clear();
        WasPressed = false;
        while (_pendingPointer.TryDequeue(out var pending))
        {
            var (typedBefore, next) = pending;
            Deliver(typedBefore);
            if (next.Action == PointerAction.Press)
                Focus = null;

            Position = next.Position;
            WasPressed |= next.Action == PointerAction.Press;
            // Looked up before Route, whose handlers may change the UI under the pointer.
            PointerEvents.Add(next with { IsOverUi = PointerRouter.TargetAt(next.Position) is not null });
            Log.Guard((router, next), static it => it.router.Route(it.next));
        }

        // Text typed after the last pointer event goes to whatever focus that event left: with
        // "ab", a press, then "c", only "c" arrives here.
        Deliver(TakePendingText());
        IsOverButton = router.Hover(Position) is Button { Interactable: true };
    }

    private string TakePendingText()
    {
        (string text, _pendingText) = (_pendingText, "");
        return text;
    }

    private void Deliver(string text)
    {
        // Focus is read anew for each character, so a handler that moves it redirects the rest.
        foreach (char typed in text)
            Log.Guard((Focus, typed), static it => it.Focus?.OnTyped(it.typed));
    }
}
