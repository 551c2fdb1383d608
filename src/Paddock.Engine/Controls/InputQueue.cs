namespace Paddock.Engine.Controls;

/// <summary>Collects what the host reports between frames. Nothing is merged, so a click within one frame still counts.</summary>
public sealed class InputQueue
{
    private readonly Queue<PointerEvent> _pendingPointer = new();
    private readonly Queue<KeyCode> _pendingKeys = new();
    private string _pendingText = "";

    /// <summary>Whether the pointer rests on something that can be pressed.</summary>
    public bool IsOverButton { get; private set; }

    internal List<PointerEvent> PointerEvents { get; } = [];
    internal List<KeyCode> Keys { get; } = [];
    internal string Text { get; private set; } = "";
    internal Component? Focus { get; set; }
    internal Vector2 Position { get; private set; } = new(-1);
    internal bool IsHeld { get; private set; }
    internal bool WasPressed { get; private set; }

    public void Send(PointerEvent pointerEvent) => _pendingPointer.Enqueue(pointerEvent);

    public void Send(KeyCode key)
    {
        _pendingKeys.Enqueue(key);
        if (key is KeyCode.Backspace or KeyCode.Enter)
            _pendingText += (char)key;
    }

    public void Type(string text) => _pendingText += text;

    internal void BeginFrame(PointerRouter router)
    {
        Keys.Clear();
        while (_pendingKeys.TryDequeue(out var key))
            Keys.Add(key);
        (Text, _pendingText) = (_pendingText, "");

        PointerEvents.Clear();
        WasPressed = false;
        while (_pendingPointer.TryDequeue(out var next))
        {
            Position = next.Position;
            WasPressed |= next.Action == PointerAction.Press;
            IsHeld = next.Action == PointerAction.Press || (IsHeld && next.Action != PointerAction.Release);
            PointerEvents.Add(next with { IsOverUi = PointerRouter.TargetAt(next.Position) is not null });
            Log.Guard((router, next), static it => it.router.Route(it.next));
        }

        IsOverButton = router.Hover(Position) is Button { Interactable: true };
    }
}
