using Paddock.Game.Services.Online;

namespace Paddock.Game.StandIns;

/// <summary>A back end with nothing to connect to, and so ready at once.</summary>
public sealed class StandInOnlineServices : IOnlineServices
{
    public Task InitializeAsync(string environmentName)
    {
        Log.Info($"Online services ({environmentName}) are a local stand-in");
        return Task.CompletedTask;
    }
}
