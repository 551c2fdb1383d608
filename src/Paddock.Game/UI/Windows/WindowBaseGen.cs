namespace Paddock.Game.UI.Windows;

/// <summary>A window whose cycle ends with the player's answer.</summary>
public abstract class WindowBaseGen<T> : WindowBase
{
    public override Task OpenAndClose() => OpenAndCloseWithResult();

    public abstract Task<T> OpenAndCloseWithResult();

    /// <inheritdoc cref="WindowBase.ShowAndDestroy"/>
    public async Task<T> AskAndDestroy()
    {
        var answer = await OpenAndCloseWithResult();
        Node.Destroy();
        return answer;
    }
}
