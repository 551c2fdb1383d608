namespace Paddock.Game.Debugging.Widgets;

/// <summary>One line of text that the keyboard types into, from a press on it until a press elsewhere, Escape or Enter.</summary>
public sealed class InputField : PointerTarget, ITextTarget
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

    public void OnTyped(char typed)
    {
        _lastEdit = Time.Now;
        switch ((KeyCode)typed)
        {
            case KeyCode.Escape:
                Input.Focus = null;
                break;
            case KeyCode.Enter:
                Input.Focus = null;
                OnSubmit?.Invoke();
                break;
            case KeyCode.Backspace:
                Text = Text[..Math.Max(Text.Length - 1, 0)];
                break;
            case var _ when Text.Length < MAX_LENGTH:
                Text += typed;
                break;
        }
    }

    protected override void Update()
    {
        bool showsCaret = IsFocused && (Time.Now - _lastEdit) % BLINK_PERIOD < BLINK_PERIOD / 2;
        Label.Text = showsCaret ? Text + '|' : Text;
        Placeholder.Active = Text.Length == 0 && !IsFocused;
        FocusMark.Active = IsFocused;
    }
}
