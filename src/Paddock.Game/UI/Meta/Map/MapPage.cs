/*
 * Fills the map's views from the saved progress and runs the tour of the road. Initialize has to
 * come before RunTutorial, which relies on the PendingReward of the first view. The tour blocks
 * the page, scrolls from one end to the other and, if the first location has a reward waiting,
 * holds on until its button is pressed.
 */
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows.Tutorials;

namespace Paddock.Game.UI.Meta.Map;

/// <summary>The road through all locations, from the first at the bottom to the last at the top.</summary>
public sealed class MapPage : Component, IHaveTutorial
{
    private const float TUTORIAL_PAUSE = 0.8f;

    private readonly CancellationSlot _tutorial = new();
    private LocationService _locationService = null!;
    private PlayerDataManager _playerDataManager = null!;

    public required IReadOnlyList<MapLocationView> LocationViews { get; init; }
    public required LayoutScroller LayoutScroller { get; init; }

    /// <summary>Covers the page during the tutorial, and carries the one button that may be pressed.</summary>
    public required Node UiBlocker { get; init; }

    [Inject]
    public void Constructor(LocationService locationService, PlayerDataManager playerDataManager) =>
        (_locationService, _playerDataManager) = (locationService, playerDataManager);

    public void Initialize()
    {
        foreach (var view in LocationViews)
        {
            int id = view.LocationId;
            view.Initialize(
                completed: _locationService.IsMainLocationCompleted(id),
                inProgress: _playerDataManager.LocationInProgress == id,
                isCurrent: _locationService.IsMainLocationCurrent(id),
                pendingReward: _playerDataManager.IsMapRewardPending(id));
        }

        // Runs after the loop because the loop sets IsPlayerInThisLocation. If no view is current
        // the last one is centred, so the list must not be empty.
        CentreOn(LocationViews.FirstOrDefault(view => view.IsPlayerInThisLocation) ?? LocationViews[^1]);
    }

    public async Task RunTutorial()
    {
        UiBlocker.Active = true;
        var token = _tutorial.Restart(Lifetime);
        LayoutScroller.ScrollImmediateTo(0);
        // The scroll is skipped when the wait returns false. The huge target stands for the far
        // end, whatever the length of the road.
        if (await Flow.Wait(TUTORIAL_PAUSE, token))
            await LayoutScroller.ScrollTo(float.MaxValue, token);
        // A cancelled tour ends here, without offering the reward.
        if (token.IsCancellationRequested)
            return;

        if (LocationViews[0].PendingReward)
            await OfferReward(LocationViews[0]);
        UiBlocker.Active = false;
    }

    private void CentreOn(MapLocationView view)
    {
        var scroll = LayoutScroller.ScrollRect;
        // Shifts the present offset by the view's distance from the middle of the screen area:
        // offset 100, centre 500 and a view at 300 give 300. With the view at 800 the result is
        // -200, which the clamp turns into 0, so the road is not pulled past its ends.
        float offset = scroll.Offset + scroll.Rect.ScreenArea.Center.Y - view.Node.Position.Y;
        LayoutScroller.ScrollImmediateTo(Math.Clamp(offset, 0, scroll.MaxOffset));
    }

    private async Task OfferReward(MapLocationView view)
    {
        view.ShowPointer();
        var raised = new RaisedNode(view.ButtonRoot, UiBlocker);
        // The same click also reaches the view's own listener, which claims the reward; here it
        // only ends the wait so that the button can go back to its place.
        await view.Button.NextClick();
        raised.PutBack();
    }
}
