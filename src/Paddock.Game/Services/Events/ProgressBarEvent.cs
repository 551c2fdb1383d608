using Paddock.Game.Frame.Signals;

namespace Paddock.Game.Services.Events;

/// <summary>Pays crowns for a number of levels.</summary>
public sealed class ProgressBarEvent : Event
{
    public override EventType EventType => EventType.ProgressBar;

    /// <summary>What earns a point.</summary>
    public required List<EventTrigger> Triggers { get; init; }

    public required int Target { get; init; }

    public required int CrownReward { get; init; }
}
