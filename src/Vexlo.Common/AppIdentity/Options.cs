namespace Vexlo.Common.AppIdentity;

/// <summary>How patiently the identifier is asked for.</summary>
public sealed class Options(TimeSpan timeout, CancellationToken token, TimeSpan retryInterval, int retryAttempts)
{
    public Options() : this(TimeSpan.FromSeconds(5), CancellationToken.None, TimeSpan.FromSeconds(5), 1) { }

    /// <summary>The time limit of one attempt.</summary>
    public TimeSpan Timeout { get; init; } = timeout;

    public CancellationToken Token { get; init; } = token;

    /// <summary>The pause between two attempts.</summary>
    public TimeSpan RetryInterval { get; init; } = retryInterval;

    /// <summary>Attempts after the first.</summary>
    public int RetryAttempts { get; init; } = retryAttempts;
}
