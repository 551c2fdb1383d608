/*
 * Runs the errands of a player in the town after a won level: building, moving to the next area,
 * and collecting or buying rewards, offers and skins. Make goes through them in order, and each
 * returns false if it had nothing to do, or true if it left a page or window open that Prompts
 * must settle. Presses go mostly through Take, which also sits out the video and chest that may
 * follow. Chance, drawn from the run's seed, decides on the optional errands.
 */
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Store;
using Paddock.Game.StandIns;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Game.UI.Meta.Menu;

namespace Paddock.Harness.Autoplay;

/// <summary>What a keen player does in the town between two levels.</summary>
internal sealed class TownRound(TestGame game, Prompts prompts, Tally tally)
{
    private const int SHOPPING_INTERVAL = 4;
    private const int MOST_PRESSES = 200;
    private const float GLANCE = 0.3f;

    /// <summary>
    /// A build with more time left than this is sped up; a shorter one is waited for.
    /// </summary>
    private static readonly TimeSpan WorthAVideo = TimeSpan.FromSeconds(20);

    private readonly Random _random = new(game.Options.Seed);

    private MainPageView Page => game.Town.MainPageView;
    private MenuView Menu => game.Town.MenuView;
    private ConstructionService Construction => game.Get<ConstructionService>();
    /// <summary>
    /// Every read draws again, with a chance of one in four, so it is not fixed for a round. It
    /// stands after the cheaper checks, and moving it changes all later draws for the same seed.
    /// </summary>
    private bool IsShoppingDay => _random.Next(SHOPPING_INTERVAL) == 0;

    public void Make()
    {
        Func<bool>[] errands = [Build, ChangeArea, ClaimOnMap, ClaimStreak, ClaimOnPass, TakeOffer, TakeSkin];
        foreach (var errand in errands)
        {
            // An errand or its settling may lead out of the town, so idleness is checked before
            // each one.
            if (game.IsTownIdle && errand())
                prompts.Settle();
        }
    }

    private bool Build()
    {
        // Also goes in when all main buildings are complete and nothing can be bought, because
        // settling afterwards presses the button that completes the location.
        if (game.Get<LocationChest>().IsReceived || !(Construction.IsAbleToBuild(0) || Construction.IsAllMainBuildingCompleted()))
            return false;

        var cards = game.OpenConstruction().Items;
        for (int presses = 0; presses < MOST_PRESSES; presses++)
        {
            // Short builds are watched to their end, since the next stage or the next phase may be affordable too.
            prompts.AnswerOverlaysUntil(() =>
                cards.Any(CanBuy) || cards.Any(IsSlow) || !(cards.Any(IsBuilding) || Construction.IsAbleToBuild(0)));
            // Buying goes before speeding up. With 45 seconds left a build is sped up, with 12 it
            // is waited for above. When neither applies, nothing is under way or affordable and
            // the errand is done.
            if (cards.FirstOrDefault(CanBuy) is { } affordable)
                Take(affordable.PurchaseButton, "stages built");
            else if (cards.FirstOrDefault(IsSlow) is { } slow)
                Take(slow.SpeedUpButton, "speed-ups");
            else
                return true;
        }

        // Reached after 200 presses, which keeps a window that ignores its buttons from looping
        // for ever.
        throw new ScriptFailedException("Dead end: the construction window does not answer its buttons");
    }

    private static bool IsBuilding(ConstructionItem card) => card.BuildingProgress.IsInProgress;

    private bool IsSlow(ConstructionItem card) =>
        IsBuilding(card) && card.BuildingProgress.GetTimeLeft(game.Clock.GetUtcNow()) > WorthAVideo;

    private bool CanBuy(ConstructionItem card) =>
        card.BuildingProgress.IsAffordable(game.PlayerData.CurrentBuildCurrency) && game.CanClick(card.PurchaseButton);

    private bool ChangeArea()
    {
        if (!game.Get<LocationChest>().IsReceived)
            return false;

        game.Click(Page.BuildButton.Button);
        // Waits until the town is no longer idle; otherwise the settling that follows could take
        // the old town for a free one.
        game.Until(() => !game.IsTownIdle, what: "the next area");
        tally.Count("changes of area");
        return true;
    }

    private bool ClaimOnMap()
    {
        if (!Menu.MapTab.HasPendingMapRewards())
            return false;

        game.OpenPage(Menu.MapTab);
        foreach (var place in game.Town.Map.LocationViews.Where(place => place.PendingReward))
            Take(game.ScrollTo(place.Button), "map rewards");
        return true;
    }

    private bool ClaimStreak()
    {
        if (!game.Get<WinStreakCounter>().IsRewardPending)
            return false;

        // While the window teaches its boosters, the chest is out of reach.
        var chest = game.OpenLevelStart().ReceiveStreakButton;
        // The result is true even if the chest was out of reach, since the start window is open
        // and has to be closed.
        if (game.CanClick(chest))
            Take(chest, "streak chests");
        return true;
    }

    private bool ClaimOnPass()
    {
        if (game.Get<EventsManager>().ActiveBattlePass is not { IsLocked: false } pass || !pass.IsHasPendingRewards() || !IsShoppingDay)
            return false;

        var window = game.OpenBattlePass();
        // Buys the pass before going through the rows, so that its purchasable rewards can be
        // claimed in the same visit.
        if (!pass.Purchased)
            Take(window.PurchaseButton, "premium passes");
        foreach (var claim in window.Items.SelectMany(row => new[] { row.ReceiveButton.Button, row.ReceivePurchasableButton.Button }))
        {
            if (claim.Interactable)
                Take(game.ScrollTo(claim), "pass rewards");
        }

        return true;
    }

    private bool TakeOffer()
    {
        // The items are copied to a list, and an empty store ends the errand before a card is
        // drawn from it.
        if (Menu.StoreTab.IsLocked || !IsShoppingDay || game.Town.Store.Items.ToList() is not { Count: > 0 } cards)
            return false;

        game.OpenStore();
        var card = cards[_random.Next(cards.Count)];
        if (game.Get<StoreService>().IsStoreProductAvailable(card.StoreOfferDto.ProductId))
            Take(game.ScrollTo(card.PurchaseButton), "offers");
        return true;
    }

    private bool TakeSkin()
    {
        if (Menu.SkinsTab.IsLocked || !IsShoppingDay)
            return false;

        game.OpenPage(Menu.SkinsTab);
        var cards = game.Town.Skins.Packs.SelectMany(pack => pack.SkinViews).ToList();
        var card = cards[_random.Next(cards.Count)];
        // Prefers the advert button to the receive button. With neither active there is nothing to
        // take.
        if (Array.Find([card.AdButton, card.ReceiveButton], button => button.Active) is { } price)
            Take(game.ScrollTo(price), "skins taken");
        // Looked at after the taking, so a skin that was just received can be put on at once.
        if (card.EquipButton.Active)
            Take(game.ScrollTo(card.EquipButton), "skins put on");
        return true;
    }

    /// <summary>Presses a button, and sits through the video and the chest that may follow.</summary>
    private void Take(Button button, string what)
    {
        game.Click(button);
        tally.Count(what);
        // Gives a video time to appear, as the wait below would otherwise end at once. The two
        // steps further down do the same for a chest that follows the video.
        game.Wait(GLANCE);
        prompts.AnswerOverlaysUntil(() => game.Find<VideoCard>() is null);
        game.Step(2);
        prompts.AnswerOverlaysUntil(() => game.Find<ChestWindow>() is null);
    }
}
