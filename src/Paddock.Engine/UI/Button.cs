namespace Paddock.Engine.UI;

/// <summary>A rectangle that can be clicked. It has no look of its own.</summary>
public sealed class Button : PointerTarget
{
    /// <summary>Raised when it goes down, for feedback.</summary>
    public event Action? OnPressed;

    public ClickEvent OnClick { get; set; } = new();

    /// <summary>While false it ignores the pointer, but still blocks it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The image that is the button's face, for code that swaps its sprite.</summary>
    public Image? Image { get; init; }

    /// <summary>Waits for the next click. The flow ends quietly if the button is destroyed first.</summary>
    public async Task NextClick(CancellationToken token = default)
    {
        var clicked = new TaskCompletionSource();
        var click = OnClick;
        using var either = CancellationTokenSource.CreateLinkedTokenSource(token, Lifetime);
        click.AddListener(Answer);
        try
        {
            await clicked.Task.WaitAsync(either.Token);
        }
        finally
        {
            click.RemoveListener(Answer);
        }

        void Answer() => clicked.TrySetResult();
    }

    public override void OnPress()
    {
        if (Interactable)
            OnPressed?.Invoke();
    }

    public override void OnTap()
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
