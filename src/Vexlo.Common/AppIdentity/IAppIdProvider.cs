namespace Vexlo.Common.AppIdentity;

/// <summary>The system's provider of an identifier for one app.</summary>
public interface IAppIdProvider
{
    /// <summary>Answers later, on a thread of its own, through exactly one of the callback's methods.</summary>
    void GetAppId(IAppIdProviderCallback callback);
}
