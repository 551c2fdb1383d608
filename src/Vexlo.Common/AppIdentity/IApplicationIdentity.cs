using Vexlo.Common.Results;

namespace Vexlo.Common.AppIdentity;

/// <summary>A source of the identifier that names this install.</summary>
public interface IApplicationIdentity
{
    Task<IOperationResult<string>> RequestAsync(CancellationToken token, TimeSpan timeout);
}
