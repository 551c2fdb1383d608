/*
 * Creates the cards of the current phase and carries out their presses. A purchase is paid for,
 * then started in the service, and the card is redrawn; too few crowns lead to the offer of a
 * level instead. When the service announces a finished stage, the matching card advances, and once
 * every card is completed they are replaced by those of the next phase. Presses run through Act,
 * so a second one cannot start a payment while the first is pending.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Configuration.Tables;
using Paddock.Game.Services.Construction;
using Paddock.Game.UI.Windows.LevelStart;

namespace Paddock.Game.UI.Meta.Construction;

public sealed partial class ConstructionWindow
{
    /// <summary>
    /// A build with this much time left or less can no longer be sped up.
    /// </summary>
    private static readonly TimeSpan ShortestSpeedUp = TimeSpan.FromSeconds(1);

    private readonly List<ConstructionItem> _constructionItems = [];

    public required Template<ConstructionItem> ConstructionItemPrefab { get; init; }

    /// <summary>Lays out the cards.</summary>
    public required Node Root { get; init; }

    public IReadOnlyList<ConstructionItem> Items => _constructionItems;

    private void AddItems(bool smooth)
    {
        var phase = _constructionService.CurrentPhase;
        // Optional buildings come first. Completed ones get a card too, so the check for a
        // finished phase sees them all.
        foreach (var progress in phase.OptionalBuildings.Concat(phase.MainBuildings))
            AddBuildingItem(progress).Show(smooth, Lifetime).Forget();
    }

    private ConstructionItem AddBuildingItem(BuildingProgress progress)
    {
        var building = _locationService.LocationSettings.GetBuilding(progress.Id);
        var item = ConstructionItemPrefab.Instantiate(Root);
        item.Constructor(_walletService, _clock, progress, building.Presenter, _configManager.GameConfig.Settings.SpeedUpAdConstruction);
        item.Title.Text = building.Title;
        item.OnPurchaseClicked += PurchaseBuilding;
        item.OnSpeedUpClicked += SpeedUpBuilding;
        _constructionItems.Add(item);
        return item;
    }

    private async Task RemoveItems()
    {
        // Listeners go first, so that presses on cards that are sliding out do nothing.
        foreach (var item in _constructionItems)
        {
            item.OnPurchaseClicked -= PurchaseBuilding;
            item.OnSpeedUpClicked -= SpeedUpBuilding;
        }

        await Task.WhenAll(_constructionItems.ConvertAll(item => item.HideAndDestroySelf(Lifetime)));
        _constructionItems.Clear();
    }

    private void PurchaseBuilding(ConstructionItem item) => Act(async () =>
    {
        var progress = item.BuildingProgress;
        // Crowns are withdrawn on the spot, while an ad has to be awaited. Either way, the build
        // starts only on true.
        bool isPaid = progress.GetPurchaseType() switch
        {
            BuildingPurchaseType.Star => _walletService.TryToWithdraw(progress.GetPrice()),
            BuildingPurchaseType.Ad => await _adsService.ShowRewardAd(AdPlacement.ConstructionWindow),
            var other => throw new ArgumentOutOfRangeException(nameof(item), other, null),
        };

        if (isPaid)
            StartBuilding(item);
        else if (progress.GetPurchaseType() == BuildingPurchaseType.Star)
            await OfferLevel(progress);
    });

    private void StartBuilding(ConstructionItem item)
    {
        _constructionService.StartBuild(item.BuildingProgress);
        item.RunBuildProcess();
    }

    private async Task OfferLevel(BuildingProgress tooDear)
    {
        _signalBus.Fire(new NotEnoughToBuildSignal(tooDear.Id));
        if (!await LevelStartWindow.Ask(_windowFactory))
            return;

        // The visit is ended before the signal, so Act refuses further presses while the game
        // leaves for the level.
        StopWindowFlow();
        _signalBus.Fire(new GoToCoreSignal());
    }

    private void SpeedUpBuilding(ConstructionItem item)
    {
        var progress = item.BuildingProgress;
        // With 1 second left the press is dropped; with 1.5 seconds it reaches the service.
        if (progress.IsInProgress && progress.GetTimeLeft(_clock.GetUtcNow()) > ShortestSpeedUp)
            Act(() => _constructionService.SpeedUpBuild(progress));
    }

    private void HandleBuildingStageComplete(BuildingProgress progress)
    {
        // Releases the tutorial if it waits for its first build. Later stages call this again,
        // which TrySetResult tolerates.
        _firstBuild?.TrySetResult();
        _constructionItems.Find(item => item.BuildingProgress.Id == progress.Id)?.SwitchToNextStage();
        if (_constructionItems.TrueForAll(item => item.BuildingProgress.IsCompleted()))
            MoveToNextPhase().Forget();
    }

    private async Task MoveToNextPhase()
    {
        // The service moves on only after it has announced the finished stage.
        await Flow.NextFrame(Lifetime);
        await RemoveItems();
        // Stops here if the window is going away, so that no new cards are created in it.
        Lifetime.ThrowIfCancellationRequested();

        AddItems(smooth: true);
        if (IsChestDue)
            await OfferChest();
    }
}
