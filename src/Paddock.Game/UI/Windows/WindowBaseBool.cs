namespace Paddock.Game.UI.Windows;

/// <summary>A window that asks yes or no. The close button answers no.</summary>
public abstract class WindowBaseBool : WindowBaseGen<bool>
{
    private TaskCompletionSource<bool>? _completionSource;

    protected bool IsAnswered => _completionSource is { Task.IsCompleted: true };

    public override async Task<bool> OpenAndCloseWithResult()
    {
        _completionSource = new();
        await Open();
        bool answer = await _completionSource.Task.WaitAsync(Lifetime);
        await Close();
        return answer;
    }

    /// <summary>Only the first answer counts.</summary>
    protected void Answer(bool answer) => _completionSource?.TrySetResult(answer);

    protected override void HandleCloseClick() => Answer(false);
}
