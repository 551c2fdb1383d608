/*
 * Follows the construction service's events: a started or resumed build gets a timer, and a
 * finished stage takes it away. The timers are kept by building Id, which is how OnBuilt finds the
 * right one. Each timer updates itself once initialized and destroys itself after shrinking.
 */
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Construction;

namespace Paddock.Game.UI.Meta.Construction;

/// <summary>Keeps a countdown over every building that is under construction.</summary>
public sealed class ConstructionTimersOverlay : Component
{
    private readonly Dictionary<string, ConstructionTimerView> _timers = [];
    private ConstructionService _constructionService = null!;
    private GameMetaState _gameMetaState = null!;

    public required Node Root { get; init; }
    public required Template<ConstructionTimerView> ConstructionTimerPrefab { get; init; }

    [Inject]
    public void Constructor(ConstructionService constructionService, GameMetaState gameMetaState)
    {
        (_constructionService, _gameMetaState) = (constructionService, gameMetaState);
        constructionService.OnConstructionStarted += ShowTimer;
        constructionService.OnConstructionResumed += ShowTimer;
        constructionService.OnBuilt += HideTimer;
    }

    protected override void OnDestroy()
    {
        _constructionService.OnConstructionStarted -= ShowTimer;
        _constructionService.OnConstructionResumed -= ShowTimer;
        _constructionService.OnBuilt -= HideTimer;
    }

    private void ShowTimer(BuildingProgress buildingProgress, Building building)
    {
        // A building has one entry at a time, so its last timer must have been removed by OnBuilt
        // before the next stage starts.
        var timer = _timers[buildingProgress.Id] = ConstructionTimerPrefab.Instantiate(Root);
        // Initialize positions the timer at once, so it has to come before Show starts the
        // scaling.
        timer.Initialize(buildingProgress, building, _gameMetaState.MetaHud.LocationCamera);
        timer.Show();
    }

    private void HideTimer(BuildingProgress buildingProgress)
    {
        // The entry goes before the shrinking ends, which leaves the Id free for the next stage. A
        // building without a timer is ignored.
        if (_timers.Remove(buildingProgress.Id, out var timer))
            timer.HideAndDestroy();
    }
}
