namespace Paddock.Game.Debugging.Widgets;

/// <summary>Shows the newest line of the log, so that an action whose only answer is a log line is seen to work.</summary>
public sealed class LastLogLine : Component
{
    public required Label Label { get; init; }

    protected override void OnCreate() => Runtime.Current.OnLog += Show;

    protected override void OnDestroy() => Runtime.Current.OnLog -= Show;

    private void Show(LogEntry entry) => Label.Text = entry.Message.Split('\n')[0];
}
