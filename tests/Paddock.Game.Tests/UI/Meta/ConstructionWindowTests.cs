/*
 * Drives the construction window through real presses and checks what it takes, what it offers and
 * which buttons it leaves usable. Each test starts a town from a prepared save, opens the window
 * and then reads the player data, the signals and the windows left on screen. Double presses recur
 * because a purchase, a chest or a change of area must happen once however fast the player taps.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Construction;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Windows.LevelStart;

namespace Paddock.Game.Tests.UI.Meta;

public sealed class ConstructionWindowTests
{
    [Fact]
    public void Too_few_crowns_offer_the_next_level_once_and_take_nothing()
    {
        using var game = TestGame.InTown(save => save.WithCrowns(9));
        List<NotEnoughToBuildSignal> complaints = [];
        game.Get<SignalBus>().Subscribe<NotEnoughToBuildSignal>(complaints.Add);
        var window = game.OpenConstruction();

        // Nine crowns are too few for this card, so the two presses together must raise one signal
        // and one level window.
        game.PressTwice(window.Items[1].PurchaseButton);
        game.Dismiss(Assert.Single(game.FindAll<LevelStartWindow>()));
        Assert.Equal([new("Barn")], complaints);
        Assert.False(window.IsDestroyed);

        // Going on to play from the offer has to close construction as well, with the nine crowns
        // untouched.
        game.Click(window.Items[1].PurchaseButton);
        game.Click(game.Until<LevelStartWindow>().PlayButton);
        game.UntilInLevel();
        Assert.Equal(9, game.PlayerData.CurrentBuildCurrency);
        Assert.False(game.Get<ConstructionService>().IsConstructionWindowOpen);
    }

    [Fact]
    public void The_tutorial_allows_only_its_card_until_a_stage_stands_and_then_only_the_close_button()
    {
        using var game = TestGame.InTown(save => save.WithStages(2).WithCrowns(12));
        game.PlayerData.MetaBuildTutorialShowAmount = 0;
        int completions = 0;
        game.Get<SignalBus>().Subscribe<BuildTutorialCompleteSignal>(() => completions++);
        var window = game.OpenConstruction();
        Button[] buttons = [window.Items[0].PurchaseButton, window.Items[1].PurchaseButton, window.CloseButton!];
        game.Wait(0.5f);
        // The order is first card, second card, close button.
        Assert.Equal([false, true, false], buttons.Select(game.CanClick));

        game.Click(buttons[1]);
        game.Wait(2);
        // Two seconds after the purchase the window still can't be closed; two seconds later
        // closing is the one thing allowed.
        Assert.False(game.CanClick(window.CloseButton!));
        game.Wait(2);
        Assert.Equal([false, false, true], buttons.Select(game.CanClick));

        game.Dismiss(window);
        // The second visit ends without another completion signal, so the count stays at one.
        game.Dismiss(game.OpenConstruction());
        Assert.Equal(1, completions);
        Assert.Equal(2, game.PlayerData.MetaBuildTutorialShowAmount);
    }

    [Fact]
    public void Two_stages_that_finish_together_bring_the_next_cards_once()
    {
        using var game = TestGame.InTown(save => save.WithStages(2, 2).WithCrowns(30));
        var window = game.OpenConstruction();
        game.Click(window.Items[0].PurchaseButton);
        game.Click(window.Items[1].PurchaseButton);

        // One jump of the clock ends both builds together. The exact list below would show a card
        // added twice.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Wait(2);

        Assert.Equal(["Windmill", "Well"], game.FindAll<ConstructionItem>().Select(card => card.BuildingProgress.Id));
    }

    [Fact]
    public void Double_presses_pay_one_chest_and_move_one_area()
    {
        using var game = TestGame.InTown(save => save.WithEverythingBuilt());
        var window = game.OpenConstruction();

        game.PressTwice(window.CompleteLocationButton);
        Assert.Single(game.FindAll<ChestWindow>());
        game.CollectChest();
        // The same button that gave the chest now leaves the area, so this press must close the
        // window and bring no second chest.
        game.PressTwice(window.CompleteLocationButton);
        game.Until(() => window.IsDestroyed);
        Assert.Null(game.Find<ChestWindow>());
        // Two hints held beforehand and two from the chest; a chest paid twice would exceed the
        // sum.
        Assert.Equal(2 + 2, game.PlayerData.AvailableBoosters[BoosterType.Hint]);

        game.PressTwice(game.Town.MainPageView.BuildButton.Button);
        game.Until(() => Scene.Loaded.Name == "Orchard" && game.IsTownIdle);
        Assert.Equal(1, game.PlayerData.LocationInProgress);
        Assert.Equal("Area  2", game.Town.MainPageView.BuildButton.Label.Text);
    }
}
