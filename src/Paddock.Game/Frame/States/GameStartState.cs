using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Analytics;
using Paddock.Game.UI.Covers;
using Vexlo.Common.UCM;

namespace Paddock.Game.Frame.States;

/// <summary>Waits for the player's consent, and only then lets the outside services start.</summary>
public sealed class GameStartState(
    GameStateMachine stateMachine,
    LoadingScreen loadingScreen,
    IAnalyticsService analyticsService,
    IAdSdk adSdk) : IGameState
{
    public const string START_SCENE = "StartUpScene";

    public void Enter()
    {
        loadingScreen.SetProgress(0);
        InitializeAnalytics().Forget();
    }

    public void Exit() { }

    private async Task InitializeAnalytics()
    {
        await RunGDPR();
        StartAnalytics();
        stateMachine.Enter<GameLoadingState>();
    }

    private Task RunGDPR()
    {
        var finished = new TaskCompletionSource();
        var consent = UserConsentManager.Instance;
        consent.StartFlow(() =>
        {
            adSdk.HasUserConsent = consent.GdprConsent;
            adSdk.DoNotSell = false;
            finished.SetResult();
        });
        return finished.Task;
    }

    // Not awaited: a slow service must never keep the player from the first level.
    private void StartAnalytics() => analyticsService.Initialize().Forget();
}
