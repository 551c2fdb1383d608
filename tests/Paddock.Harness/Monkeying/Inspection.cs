/*
 * Brings a game to rest after random input and throws if its state does not hang together. Run
 * turns the ad failures off, clears prompts and waits out a level that is ending, then checks the
 * level or the town, whichever is on the screen, and the save last. Require is for what must hold
 * at once, Eventually for what the screen may need a moment to show.
 */
using System.Text.Json;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Level.BoosterBar;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Harness.Autoplay;
using Paddock.Harness.Kills;

namespace Paddock.Harness.Monkeying;

/// <summary>Makes sure that a game which has been knocked about is still sound and can be played on.</summary>
internal sealed class Inspection(TestGame game, Prompts prompts)
{
    /// <summary>
    /// In seconds, for each single wait of Eventually.
    /// </summary>
    private const float SETTLING_TIME = 6;

    private bool IsLevelEnding => game.IsInLevel && game.Get<GameCoreState>().IsEnding;

    public void Run()
    {
        (game.Ads.FailsToLoad, game.Ads.FailsToDisplay) = (false, false);
        game.Step();
        prompts.Settle();

        // A video that has just gone may yet bring a chest, and animals on their way may yet end the level.
        game.Step(3);
        // Coming to rest can end the level, and that can bring new prompts, so it goes round again
        // until a pass closes with no level ending. The wait accepts an ending too, because such a
        // board need not come to rest.
        do
        {
            prompts.Settle();
            if (game.IsInLevel)
                game.Until(() => game.IsAtRest || IsLevelEnding, seconds: 90, "the board to come to rest");
        }
        while (IsLevelEnding);

        if (game.IsInLevel)
            InspectLevel();
        else
            InspectTown();
        InspectSave();
    }

    private void InspectLevel()
    {
        var (stable, bar) = (game.Stable, game.Hud.ActiveStable);
        // A lazy query: each poll below reads the stable afresh and does not compare the bar with
        // an old copy.
        var waiting = stable.Stable.Select(entity => entity.AnimalConfig);
        Eventually(() => game.IsAtRest && bar.AnimalViews.Select(it => it.AnimalConfig).SequenceEqual(waiting), "the bar to catch up");
        Require(game.Map.GetMergeableObjects().Count > 0, "The level goes on without an animal");
        Require(!stable.IsFull && stable.Stable.Count < stable.MaxSize, "The level goes on with a full stable");

        var kinds = game.Map.Animals.Select(view => view.Controller.Config).Concat(waiting).Select(kind => (kind.Type, kind.SubType));
        // Twins may be spread over the field, the stable and the coops, so all three are counted
        // together. Two on the field and one in a coop make 3, which is odd and fails; carts are
        // exempt.
        foreach (var (kind, count) in kinds.Concat(game.Map.ObjectsOnMap.OfType<CoopView>().SelectMany(KindsIn)).CountBy(kind => kind))
            Require(count % 2 == 0 || kind.Item1 == AnimalType.Cart, $"One {kind} has no twin");

        foreach (var view in game.Map.Animals)
        {
            var (animal, model) = (view.Controller, view.Controller.ObjectModel);
            // The model must hold its cell already, while the view gets time to come within 0.01
            // of the footprint's centre.
            Require(game.Map.MapModel.GetCell(model.X, model.Y).Occupier == model, $"Animal {view.Id} does not hold its cells");
            Eventually(() => Vector3.Distance(view.Node.Position, animal.FootprintCenter) < 0.01f, $"animal {view.Id} to stand right");
        }

        RequireInReach(game.Until<SettingsUI>().SettingsButton);
        foreach (var booster in game.FindAll<BoosterView>().Where(view => !view.LockIcon.Active))
            RequireInReach(booster.Button);

        // A coop fixes the type for all its animals; only the subtype differs from one to the
        // next.
        static IEnumerable<(AnimalType, AnimalSubType)> KindsIn(CoopView coop) =>
            coop.Controller.GetPendingAnimals().Select(animal => (coop.Controller.Config.AnimalType, animal.SubType));
    }

    private void InspectTown()
    {
        var (town, page, menu) = (game.Town, game.Town.MainPageView, game.Town.MenuView);
        Require(game.PlayerData.OwedRewards.Count == 0, "The idle town has not paid all that it owes");
        Require(!town.PageSwiper.IsLocked, "The pages are locked");
        // The counter on the screen runs up or down smoothly, so it may trail the saved amount for
        // a while.
        Eventually(() => page.StarsView.SmoothCounter.CurrentValue == game.PlayerData.CurrentBuildCurrency, "the crowns to show");
        Eventually(() => page.UiRoot.WindowsRoot.Children.Count == 0, "closed windows to leave the scene");
        RequireInReach(page.BuildButton.Button);
        RequireInReach(page.SettingsButton);

        (MenuTab Tab, Component Page)[] pages = [(menu.StoreTab, town.Store), (menu.SkinsTab, town.Skins), (menu.MapTab, town.Map)];
        foreach (var (tab, other) in pages.Where(it => !it.Tab.IsLocked))
        {
            game.Click(tab.Button);
            // The page must be centred, and a pointer in the middle of the screen must land in
            // that page's own list. Something lying over the page would pass the first test and
            // fail the second.
            Eventually(() => IsShown(other) && ListInTheMiddle() == other.Node.Find<ScrollView>()!, $"{other.Node} to open");
        }

        // Nothing here clicks back to the main page; that is left to Settle, and the wait below
        // confirms it.
        prompts.Settle();
        Eventually(() => IsShown(page), "the main page to come back");

        static bool IsShown(Component page) => MathF.Abs(page.Rect.ScreenArea.Center.X - Screen.Area.Center.X) < 1;

        static ScrollView? ListInTheMiddle() => PointerRouter.TargetAt(Screen.Area.Center)?.Node.FindInParents<ScrollView>();
    }

    private void InspectSave()
    {
        // A change is written in the frame after it is made, so without these frames the last one
        // could be reported as not saved.
        game.Step(2);
        try
        {
            // The result is dropped, since all that matters is whether reading throws.
            PlayerDataJson.Read(PlayerDataJson.Write(game.PlayerData));
        }
        catch (JsonException refusal)
        {
            throw new ScriptFailedException($"The next start would refuse the save: {refusal.Message}");
        }

        // Both sides are built from PlayerData alone, so Streak is 0 in each and takes no part in
        // the comparison.
        if (game.SavedData is { } saved)
            Require(Holdings.Of(saved) == Holdings.Of(game.PlayerData), $"Not saved: {Holdings.Of(game.PlayerData)}");
    }

    private void Eventually(Func<bool> holds, string what) => game.Until(holds, SETTLING_TIME, what);

    private void RequireInReach(Button button) => Eventually(() => game.CanClick(button), $"{button.Node} to take a click");

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new ScriptFailedException(complaint);
    }
}
