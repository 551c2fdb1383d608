using Vexlo.Common.Results;

namespace Vexlo.Common.AppIdentity;

/// <summary>What <see cref="ApplicationIdentity"/> keeps for one running game.</summary>
public sealed class IdentitySources(IAppIdProvider provider, IDeviceIdentifier device)
{
    /// <summary>The source that is tried.</summary>
    internal IApplicationIdentity Identity { get; } = new PlatformIdentity(provider);

    /// <summary>The fallback.</summary>
    internal IApplicationIdentity Default { get; } = new RegularIdentity(device);

    internal Action<IOperationResult<string>>? Completed { get; set; }
}
