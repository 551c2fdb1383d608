namespace Paddock.Game.Services.Events;

/// <summary>Something that runs beside the levels for a limited time.</summary>
public class Event
{
    public virtual EventType EventType => EventType.Offer;

    public virtual DateTimeOffset StartTime { get; set; }

    public virtual TimeSpan TotalDuration { get; set; }

    /// <summary>Negative once it is over.</summary>
    public virtual TimeSpan GetLeftTime() => TotalDuration - (Time.WallClock.GetUtcNow() - StartTime);
}
