/*
 * Keeps a bar and a count in step with the buildings finished in the current location, and hides
 * them once its chest is received. Three events, for a finished building, a changed location and a
 * received reward, all end in UpdateProgress, which reads everything afresh and keeps no count of
 * its own. Injection sets only the reward's picture, so the bar is first filled by one of those
 * events or by a direct call.
 */
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>Shows how many buildings stand between the player and the location's chest.</summary>
public sealed class LocationProgressBar : Component
{
    public const string IS_SHOWING = "IsShowing";

    private readonly CancellationSlot _filling = new();
    private ConstructionService _constructionService = null!;
    private LocationService _locationService = null!;
    private LocationChest _locationChest = null!;
    private PlayerDataManager _playerDataManager = null!;

    public required SmoothFill Fill { get; init; }
    public required Label ProgressText { get; init; }
    public required Image RewardIcon { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    public void Constructor(
        ConstructionService constructionService,
        LocationService locationService,
        LocationChest locationChest,
        PlayerDataManager playerDataManager)
    {
        (_constructionService, _locationService) = (constructionService, locationService);
        (_locationChest, _playerDataManager) = (locationChest, playerDataManager);
        constructionService.OnBuilt += HandleBuilt;
        locationService.OnLocationChanged += UpdateProgress;
        playerDataManager.OnLocationRewardReceived += UpdateProgress;
        RewardIcon.Sprite = locationChest.Icon;
    }

    /// <summary>
    /// Bar and text use one reading of the progress, so they cannot disagree: 3 buildings out of 8
    /// read "3/8".
    /// </summary>
    public void UpdateProgress()
    {
        var progress = _constructionService.GetLocationProgress();
        Animator.SetBool(IS_SHOWING, !_locationChest.IsReceived);
        Fill.FillTo(progress.Fraction, _filling.Restart(Lifetime)).Forget();
        ProgressText.Text = $"{progress.Built}/{progress.Total}";
    }

    protected override void OnDestroy()
    {
        _constructionService.OnBuilt -= HandleBuilt;
        _locationService.OnLocationChanged -= UpdateProgress;
        _playerDataManager.OnLocationRewardReceived -= UpdateProgress;
    }

    /// <summary>
    /// Drops the event's argument, since the progress is read for the whole location.
    /// </summary>
    private void HandleBuilt(BuildingProgress progress) => UpdateProgress();
}
