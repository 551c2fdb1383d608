/*
 * Wraps the device's identifier in a completed task, so neither the token nor the time limit has
 * any effect.
 */
using Vexlo.Common.Results;

namespace Vexlo.Common.AppIdentity;

/// <summary>The fallback: the device's identifier, at once.</summary>
public sealed class RegularIdentity(IDeviceIdentifier device) : IApplicationIdentity
{
    public Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout) =>
        Task.FromResult<IOperationResult<string>>(new OperationResult<string>(device.Value));
}
