/*
 * Offers the player the next step in the town: building, or moving on once the location's chest
 * has been received. The injected services report through events, and the handlers refresh the
 * fill, the mark or both. Which step is offered is held in _changeAreaState, which UpdateState
 * copies from the chest and which both the click and the mark then read. A click only raises one
 * of two events, so the owner has to subscribe to them and call UpdateState after anything that
 * may have given out the chest.
 */
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>Opens the construction window or, once the location's chest is taken, leads on to the next area.</summary>
public sealed class BuildButton : Component
{
    private readonly CancellationSlot _fill = new();
    private ConstructionService _constructionService = null!;
    private LocationService _locationService = null!;
    private LocationChest _locationChest = null!;
    private WalletService _walletService = null!;
    private bool _changeAreaState;
    private bool _glowEffectActive;

    public event Action? OpenConstructionWindow;
    public event Action? OnChangeLocation;

    public required SmoothFill SmoothFill { get; init; }
    public required Button Button { get; init; }
    public required Label Label { get; init; }
    public required Node BuildView { get; init; }
    public required Node ChangeAreaView { get; init; }
    public required Image RewardIcon { get; init; }

    /// <summary>Shown while something can be built.</summary>
    public required Node Mark { get; init; }

    /// <summary>The rays behind the button, which grow and turn when the next area is open.</summary>
    public required Node Highlight { get; init; }

    public float HighlightScaleTime { get; init; } = 1;
    public float HighlightRotationTime { get; init; } = 10;
    public float ScaleTime { get; init; } = 1;
    public float ScaleStrength { get; init; } = 0.05f;

    /// <summary>
    /// The fields are assigned first because UpdateState, called further down, already reads the
    /// chest. The area number is written only here, so a later change of location does not alter
    /// the label.
    /// </summary>
    [Inject]
    public void Constructor(
        ConstructionService constructionService, LocationService locationService, LocationChest locationChest, WalletService walletService)
    {
        (_constructionService, _locationService) = (constructionService, locationService);
        (_locationChest, _walletService) = (locationChest, walletService);
        Label.Text = $"Area  {locationService.GetLocationNumber()}";

        constructionService.OnBuilt += HandleBuilt;
        constructionService.OnConstructionStarted += HandleConstructionStarted;
        constructionService.OnPhaseChanged += UpdateMark;
        locationService.OnLocationChanged += UpdateProgress;
        walletService.OnCrownsChanged += HandleCrownsChanged;
        UpdateState();
        Button.OnClick.AddListener(HandleClick);
    }

    /// <summary>
    /// Views, mark and click go by the state cached here and not by the live chest. If the chest is
    /// received while the construction window is open, the button still counts as a build button
    /// until this runs again.
    /// </summary>
    public void UpdateState()
    {
        _changeAreaState = _locationChest.IsReceived;
        BuildView.Active = !_changeAreaState;
        ChangeAreaView.Active = _changeAreaState;
        RewardIcon.Sprite = _locationChest.Icon;
        // UpdateState may run many times, and the flag lets the endless tweens start only once.
        if (_changeAreaState && !_glowEffectActive)
            StartGlow();
    }

    /// <summary>
    /// The answer depends on crowns, on what is under construction and on its phase, so the events
    /// for all of these lead here.
    /// </summary>
    public void UpdateMark() => Mark.Active = !_changeAreaState && _constructionService.IsAbleToBuild(0);

    public void UpdateProgress()
    {
        // Restarting the slot gives this fill a token of its own in place of the previous one,
        // bound to this component's Lifetime.
        SmoothFill.FillTo(_constructionService.GetLocationProgress().Fraction, _fill.Restart(Lifetime)).Forget();
        UpdateMark();
    }

    public void SetProgress(float progress) => SmoothFill.SetProgress(progress);

    protected override void OnDestroy()
    {
        _constructionService.OnBuilt -= HandleBuilt;
        _constructionService.OnConstructionStarted -= HandleConstructionStarted;
        _constructionService.OnPhaseChanged -= UpdateMark;
        _locationService.OnLocationChanged -= UpdateProgress;
        _walletService.OnCrownsChanged -= HandleCrownsChanged;
    }

    /// <summary>
    /// With a ScaleStrength of 0.05 the button first shrinks to 0.95, then swings between 0.95 and
    /// 1.05 without end.
    /// </summary>
    private void StartGlow()
    {
        _glowEffectActive = true;
        new Sequence(Button.Node)
            .Append(Button.Node.TweenScale(1 - ScaleStrength, ScaleTime).SetEase(Ease.Linear))
            .Append(Button.Node.TweenScale(1 + ScaleStrength, ScaleTime).SetEase(Ease.Linear).SetLoops(Tween.FOREVER, LoopType.Yoyo));
        new Sequence(Highlight)
            .Append(Highlight.TweenScale(1, HighlightScaleTime))
            .Append(Highlight.TweenRotation(new(0, 0, 360), HighlightRotationTime).SetEase(Ease.Linear).SetLoops(Tween.FOREVER));
    }

    private void HandleClick()
    {
        HapticService.SmallVibration();
        (_changeAreaState ? OnChangeLocation : OpenConstructionWindow)?.Invoke();
    }

    private void HandleBuilt(BuildingProgress progress) => UpdateProgress();

    private void HandleConstructionStarted(BuildingProgress progress, Building building) => UpdateMark();

    private void HandleCrownsChanged(int crowns) => UpdateMark();
}
