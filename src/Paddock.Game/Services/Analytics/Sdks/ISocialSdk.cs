namespace Paddock.Game.Services.Analytics.Sdks;

/// <summary>The social network's SDK, which is only told that the app was opened.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back whether or not it succeeds.</summary>
    void Initialize(Action onFinished);

    void ActivateApp();
}
