namespace Paddock.Game.Debugging.Widgets;

/// <summary>One line of text that the keyboard types into, from a press on it until a press elsewhere, Escape or Enter.</summary>
public sealed class InputField : PointerTarget
{
    private const int MAX_LENGTH = 60;
    private const float BLINK_PERIOD = 1;

    private float _lastEdit;

    /// <summary>Enter was pressed.</summary>
    public event Action? OnSubmit;

    /// <summary>Aligned to the left, so that the caret does not move the text.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and at rest.</summary>
    public required Node Placeholder { get; init; }

    public required Node FocusMark { get; init; }

    public string Text { get; private set; } = "";

    private bool IsFocused => Input.Focus == this;

    public override void OnPress() => (Input.Focus, _lastEdit) = (this, Time.Now);

    protected override void Update()
    {
        if (IsFocused && (Input.Keys.Contains(KeyCode.Escape) || WasPressedElsewhere()))
            Input.Focus = null;

        foreach (char typed in Input.TypedText)
        {
            if (IsFocused)
                Take(typed);
        }

        bool showsCaret = IsFocused && (Time.Now - _lastEdit) % BLINK_PERIOD < BLINK_PERIOD / 2;
        Label.Text = showsCaret ? Text + '|' : Text;
        Placeholder.Active = Text.Length == 0 && !IsFocused;
        FocusMark.Active = IsFocused;
    }

    private void Take(char typed)
    {
        _lastEdit = Time.Now;
        if (typed == (char)KeyCode.Enter)
        {
            Input.Focus = null;
            OnSubmit?.Invoke();
        }
        else if (typed == (char)KeyCode.Backspace)
        {
            Text = Text[..Math.Max(Text.Length - 1, 0)];
        }
        else if (Text.Length < MAX_LENGTH)
        {
            Text += typed;
        }
    }

    private bool WasPressedElsewhere()
    {
        bool isElsewhere = false;
        foreach (var pointer in Input.PointerEvents)
        {
            if (pointer.Action == PointerAction.Press)
                isElsewhere = !Rect.Contains(pointer.Position);
        }

        return isElsewhere;
    }
}
