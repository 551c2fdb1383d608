using System.Text.Json;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Meta.Menu;
using Paddock.Harness.Autoplay;
using Paddock.Harness.Kills;

namespace Paddock.Harness.Monkeying;

/// <summary>Makes sure that a game which has been knocked about is still sound and can be played on.</summary>
internal sealed class Inspection(TestGame game, Prompts prompts)
{
    private const float SETTLING_TIME = 4;

    public void Run()
    {
        (game.Ads.FailsToLoad, game.Ads.FailsToDisplay) = (false, false);
        game.Step();

        // Animals that are still on their way may yet end the level.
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

    private bool IsLevelEnding => game.IsInLevel && game.Get<GameCoreState>().IsEnding;

    private void InspectLevel()
    {
        game.Until(() => game.IsAtRest && game.Hud.ActiveStable.AnimalViews.Count == game.Stable.Stable.Count, SETTLING_TIME, "the bar to show the stable");
        var animals = game.Map.GetMergeableObjects().ConvertAll(view => view.Controller.Config);
        Require(animals.Count > 0, "The level goes on without an animal");
        Require(!game.Stable.IsFull && game.Stable.Stable.Count < game.Stable.MaxSize, "The level goes on with a full stable");

        var cooped = game.Map.ObjectsOnMap.OfType<CoopView>()
            .SelectMany(coop => coop.Controller.GetPendingAnimals().Select(animal => (coop.Controller.Config.AnimalType, animal.SubType)));
        var kinds = animals.Concat(game.Stable.Stable.Select(entity => entity.AnimalConfig)).Select(kind => (kind.Type, kind.SubType)).Concat(cooped);
        foreach (var (kind, count) in kinds.Where(kind => kind.Item1 != AnimalType.Cart).CountBy(kind => kind))
            Require(count % 2 == 0, $"One {kind} has no twin");

        foreach (var animal in game.Map.Animals)
        {
            var model = animal.Controller.ObjectModel;
            Require(game.Map.MapModel.GetCell(model.X, model.Y).Occupier == model, $"Animal {animal.Id} does not hold its cells");
        }

        RequireInReach(game.Until<SettingsUI>().SettingsButton);
    }

    private void InspectTown()
    {
        var (page, menu) = (game.Town.MainPageView, game.Town.MenuView);
        Require(game.PlayerData.OwedRewards.Count == 0, "The idle town has not paid all that it owes");
        Require(!game.Town.PageSwiper.IsLocked, "The pages are locked");
        RequireInReach(page.BuildButton.Button);
        RequireInReach(page.SettingsButton);

        foreach (var tab in new MenuTab[] { menu.StoreTab, menu.SkinsTab, menu.MapTab }.Where(tab => !tab.IsLocked))
        {
            game.Click(tab.Button);
            game.Until(() => PointerRouter.TargetAt(Screen.Area.Center)?.Node.FindInParents<ScrollView>() is not null, SETTLING_TIME, $"{tab.Node}");
            prompts.Settle();
        }
    }

    private void InspectSave()
    {
        game.Step(2);
        try
        {
            PlayerDataJson.Read(PlayerDataJson.Write(game.PlayerData));
        }
        catch (JsonException refusal)
        {
            throw new ScriptFailedException($"The next start would refuse the save: {refusal.Message}");
        }

        if (game.SavedData is { } saved)
            Require(Holdings.Describe(saved) == Holdings.Describe(game.PlayerData), $"Not saved: {Holdings.Describe(game.PlayerData)}");
    }

    private void RequireInReach(Button button) => game.Until(() => game.CanClick(button), SETTLING_TIME, $"{button.Node} to take a click");

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new ScriptFailedException(complaint);
    }
}
