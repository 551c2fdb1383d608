namespace Paddock.Game.Services.Online;

/// <summary>The online back end, which must be up before the first screen.</summary>
public interface IOnlineServices
{
    Task InitializeAsync(string environmentName);
}
