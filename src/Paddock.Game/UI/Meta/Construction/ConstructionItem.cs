/*
 * Shows one building's state and turns presses into events, leaving payment and building to
 * whoever listens. Constructor must run before the other methods, since it supplies the progress
 * they read and creates the stage dots. The card never advances the progress: after the owner has
 * changed it, RunBuildProcess or SwitchToNextStage redraws what depends on it. While a build runs,
 * Update redraws the countdown from the clock each frame, so no time is counted here.
 */
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Tools;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.Construction;

/// <summary>A building's card: its preview, its stages, and the button for what can be done with it now.</summary>
public sealed class ConstructionItem : Component
{
    public const string SHOW = "Show";
    public const string SHOW_FAST = "ShowFast";
    public const string HIDE = "Hide";

    private readonly List<ProgressionItem> _progressionItems = [];
    private WalletService _walletService = null!;
    private TimeProvider _clock = null!;
    private BuildingPresenter? _presenter;

    public event Action<ConstructionItem>? OnPurchaseClicked;
    public event Action<ConstructionItem>? OnSpeedUpClicked;

    public required Button PurchaseButton { get; init; }

    /// <summary>Covers the card, so that all of it acts as its current button.</summary>
    public required Button HiddenButton { get; init; }

    public required Sprite NormalButton { get; init; }
    public required Sprite InnactiveButton { get; init; }
    public required Button SpeedUpButton { get; init; }
    public required Node DoneView { get; init; }
    public required Label Title { get; init; }
    public required Image Icon { get; init; }
    public required Image Fill { get; init; }
    public required Template<ProgressionItem> ProgressionItemPrefab { get; init; }
    public required Node ProgressionRoot { get; init; }
    public required Label PriceText { get; init; }
    public required Label Timer { get; init; }
    public required Label SpeedUpText { get; init; }
    public required Animator Animator { get; init; }
    public required float ShowTime { get; init; }
    public required float HideTime { get; init; }
    public float ShowDelay { get; init; } = 0.3f;
    public required Pointer Pointer { get; init; }

    /// <summary>What the tutorial lifts above its shade.</summary>
    public required Node ViewRoot { get; init; }

    /// <summary>Bursts from the card when a stage is finished.</summary>
    public required ParticleSystem BuiltEffect { get; init; }

    public BuildingProgress BuildingProgress { get; private set; } = null!;

    /// <param name="walletService">Decides how the price looks.</param>
    /// <param name="clock">Runs the countdown.</param>
    /// <param name="buildingProgress">What the card shows; it is never changed here.</param>
    /// <param name="presenter">Films the preview.</param>
    /// <param name="speedUp">Seconds that a video takes off.</param>
    public void Constructor(
        WalletService walletService, TimeProvider clock, BuildingProgress buildingProgress, BuildingPresenter? presenter, int speedUp)
    {
        (_walletService, _clock, BuildingProgress, _presenter) = (walletService, clock, buildingProgress, presenter);
        // Keeps the price button in step with the wallet while the card lives; OnDestroy takes the
        // handler off again.
        walletService.OnCrownsChanged += UpdatePurchaseButtonView;
        SpeedUpText.Text = $"-{speedUp} sec";
        UpdateView();

        foreach (var _ in buildingProgress.BuildingConfig.Stages)
            _progressionItems.Add(ProgressionItemPrefab.Instantiate(ProgressionRoot));
        // The dots must exist before this step and the blinking below, as both work on
        // _progressionItems. Finished stages are lit without a transition because they were done
        // before the card appeared.
        LightFinishedStages(smooth: false);
        if (buildingProgress.IsInProgress)
            BlinkProgressionItem(buildingProgress.CurrentStage);
    }

    /// <summary>
    /// The icon stays off until the entrance has had its time: ShowTime for the smooth one,
    /// ShowDelay for the fast one. The returned task ends with that wait and the icon, not when the
    /// animator reports anything.
    /// </summary>
    public Task Show(bool smooth, CancellationToken cancellationToken)
    {
        Icon.Active = false;
        Animator.Play(smooth ? SHOW : SHOW_FAST);
        return ShowIconDelayed(smooth ? ShowTime : ShowDelay, cancellationToken);
    }

    /// <summary>
    /// Gives the hiding animation HideTime seconds, then destroys the node. If the wait returns
    /// false, the node is left alone.
    /// </summary>
    public async Task HideAndDestroySelf(CancellationToken cancellationToken)
    {
        Animator.Play(HIDE);
        if (await Flow.Wait(HideTime, cancellationToken))
            Node.Destroy();
    }

    /// <summary>Points at the card until it is pressed.</summary>
    public async Task ShowPointer()
    {
        Pointer.Show();
        // HiddenButton covers the card, so either button may take the press. WhenAny yields the
        // click task that finished first, and the second await passes on that task's own failure
        // or cancellation.
        await await Task.WhenAny(HiddenButton.NextClick(), PurchaseButton.NextClick());
        Pointer.Hide();
    }

    /// <summary>
    /// Call it after the service has started the build, because the buttons are chosen from
    /// IsInProgress.
    /// </summary>
    public void RunBuildProcess()
    {
        UpdateButtons();
        BlinkProgressionItem(BuildingProgress.CurrentStage);
    }

    /// <summary>
    /// Call it once the progress has moved on: with CurrentStage at 2, dots 0 and 1 are lit and the
    /// rest are disabled.
    /// </summary>
    public void SwitchToNextStage()
    {
        LightFinishedStages(smooth: true);
        BuiltEffect.Play();
        // A completed building only swaps its buttons for the done view. Its icon, price and timer
        // are left as they were.
        if (BuildingProgress.IsCompleted())
        {
            UpdateButtons();
            return;
        }

        ShowIcon();
        UpdateView();
    }

    /// <summary>
    /// Redraws the price and the buttons, and shows the full build time with an empty bar. During a
    /// build, the next Update replaces that time with what is left.
    /// </summary>
    public void UpdateView()
    {
        UpdatePurchaseButtonView(_walletService.CurrentBuildCurrency);
        UpdateButtons();
        PriceText.Text = $"{BuildingProgress.GetPrice()}";
        UpdateTimer(TimeSpan.FromSeconds(BuildingProgress.GetBuildTime()), updateFill: false);
    }

    public void UpdateButtons()
    {
        // Buying is the remaining case, when the building is neither completed nor in progress.
        PurchaseButton.Active = !BuildingProgress.IsCompleted() && !BuildingProgress.IsInProgress;
        SpeedUpButton.Active = BuildingProgress.IsInProgress;
        DoneView.Active = BuildingProgress.IsCompleted();
    }

    /// <summary>
    /// An exact match counts as enough: with a price of 3, 3 crowns give NormalButton and 2 give
    /// InnactiveButton. Only the sprite changes, so the button still takes presses and the listener
    /// decides what a short balance leads to.
    /// </summary>
    public void UpdatePurchaseButtonView(int currentCrowns) =>
        PurchaseButton.Image!.Sprite = currentCrowns < BuildingProgress.GetPrice() ? InnactiveButton : NormalButton;

    public void UpdateTimer(TimeSpan leftTime, bool updateFill)
    {
        Timer.Text = leftTime.ToBeautifulString();
        // The bar shows the share of the time that has passed: with a build time of 60 and 15
        // seconds left, it is 1 - 15 / 60 = 0.75. The divisor is at least 1, so a build time of 0
        // does not divide by zero.
        Fill.FillAmount = updateFill ? 1 - (float)leftTime.TotalSeconds / Math.Max(BuildingProgress.GetBuildTime(), 1) : 0;
    }

    /// <summary>
    /// The stage is clamped to the existing dots, so with three dots stage 3 blinks dot 2. There
    /// must be at least one dot, as Clamp throws when its maximum is below its minimum.
    /// </summary>
    public void BlinkProgressionItem(int stage) => _progressionItems[Math.Clamp(stage, 0, _progressionItems.Count - 1)].StartBlinking();

    /// <summary>
    /// The presenter is set to the current stage before its texture is taken. Without a presenter
    /// the icon is still activated, but with no sprite.
    /// </summary>
    public void ShowIcon()
    {
        _presenter?.Initialize(BuildingProgress.CurrentStage);
        _presenter?.Show();
        Icon.Sprite = _presenter?.RenderTexture;
        Icon.Active = true;
    }

    public async Task ShowIconDelayed(float delay, CancellationToken cancellationToken)
    {
        // The card may have been destroyed during the delay, so this is checked again before the
        // icon is touched.
        if (await Flow.Wait(delay, cancellationToken) && !IsDestroyed)
            ShowIcon();
    }

    protected override void OnCreate()
    {
        PurchaseButton.OnClick.AddListener(HandlePurchaseClick);
        SpeedUpButton.OnClick.AddListener(HandleSpeedUpClick);
        HiddenButton.OnClick.AddListener(HandleHiddenClick);
    }

    protected override void Update()
    {
        // The pattern also fails on null, which covers frames that run before Constructor has set
        // the progress.
        if (BuildingProgress is { IsInProgress: true })
            UpdateTimer(BuildingProgress.GetTimeLeft(_clock.GetUtcNow()), updateFill: true);
    }

    protected override void OnDestroy()
    {
        // The wallet's event would otherwise keep calling a destroyed card.
        _walletService.OnCrownsChanged -= UpdatePurchaseButtonView;
        _presenter?.Hide();
    }

    private void LightFinishedStages(bool smooth)
    {
        foreach (var (stage, dot) in _progressionItems.Index())
        {
            if (stage < BuildingProgress.CurrentStage)
                dot.SetEnabled(smooth);
            else
                dot.SetDisabled();
        }
    }

    private void HandlePurchaseClick() => OnPurchaseClicked?.Invoke(this);

    private void HandleSpeedUpClick() => OnSpeedUpClicked?.Invoke(this);

    /// <summary>
    /// Follows the same cases as UpdateButtons: speed up during a build, purchase before one, and
    /// nothing once the building is completed.
    /// </summary>
    private void HandleHiddenClick()
    {
        if (BuildingProgress.IsInProgress)
            HandleSpeedUpClick();
        else if (!BuildingProgress.IsCompleted())
            HandlePurchaseClick();
    }
}
