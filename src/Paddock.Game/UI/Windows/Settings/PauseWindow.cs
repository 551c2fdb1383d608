/*
 * Runs a pause cycle that either the resume or the close button ends, both through
 * HandleCloseClick.
 */
namespace Paddock.Game.UI.Windows.Settings;

/// <summary>Holds the player until resume or close is pressed.</summary>
public sealed class PauseWindow : WindowBase
{
    private TaskCompletionSource? _resumed;

    public required Button ResumeButton { get; init; }

    public override async Task OpenAndClose()
    {
        // Created before Open attaches the listeners, so a press during the opening is kept; a new
        // one each cycle makes the next cycle wait again.
        _resumed = new();
        await Open();
        await _resumed.Task;
        await Close();
    }

    public override Task Open()
    {
        ResumeButton.OnClick.AddListener(HandleCloseClick);
        return base.Open();
    }

    public override Task Close()
    {
        ResumeButton.OnClick.RemoveListener(HandleCloseClick);
        return base.Close();
    }

    protected override void HandleCloseClick() => _resumed?.TrySetResult();
}
