/*
 * Receives the provider's answer, an identifier or an error message; either may be null.
 */
namespace Vexlo.Common.AppIdentity;

public interface IAppIdProviderCallback
{
    void OnSuccess(string? id);

    void OnError(string? message);
}
