using Vexlo.Common.Waiting;

namespace Vexlo.Common.Values.Expiration;

/// <summary>Expires a while after it was made.</summary>
public sealed class Lifetime(TimeSpan lifetime) : IExpiration
{
    private readonly DeadlineTimer _timer = new(lifetime);

    public bool IsExpired => _timer.IsElapsed;
}
