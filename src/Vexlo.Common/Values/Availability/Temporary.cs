using Vexlo.Common.Waiting;

namespace Vexlo.Common.Values.Availability;

/// <summary>Available for a while after it was made, and undefined from then on.</summary>
public sealed class Temporary(TimeSpan lifetime) : IAvailability
{
    private readonly DeadlineTimer _timer = new(lifetime);

    public bool IsUndefined => _timer.IsElapsed;
    public bool IsAvailable => _timer.IsWorking;
}
