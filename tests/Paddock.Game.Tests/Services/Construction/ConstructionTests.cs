/*
 * Plays construction through a whole simulated game: cards are clicked, time is stepped, and the
 * outcome is read from the save, the service and the town scene. Several tests begin with
 * StartLongBuild, which leaves the last stage of a highland building running so that a level, a
 * restart or a video can come in between. A stage is paid for at its start and completes by clock
 * time, so the tests move the clock and then let the game step or wait until it notices.
 */
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Meta.MainPage;
using Paddock.Harness.Bench;

namespace Paddock.Game.Tests.Services.Construction;

public sealed class ConstructionTests
{
    // The highland's first building takes 120 s for its last stage, its second 150 s.
    private const int HIGHLAND = 3;

    [Fact]
    public void A_stage_costs_its_price_once_and_is_saved_when_it_starts_and_when_it_ends()
    {
        // Ten crowns are exactly the price of the first stage: the balance is 0 afterwards, and
        // the button returns with its inactive sprite.
        using var game = TestGame.InTown(save => save.WithCrowns(10));
        var card = game.OpenConstruction().Items[0];
        Assert.Same(card.NormalButton, card.PurchaseButton.Image!.Sprite);

        game.Click(card.PurchaseButton);
        game.Step();
        Assert.Equal(0, game.SavedData!.CurrentBuildCurrency);
        Assert.True(game.SavedData.Buildings["Farmhouse"] is { Stage: 0, IsInProgress: true });
        Assert.Single(game.FindAll<ConstructionTimerView>());

        // Stops 0.2 s short of the end to show that the stage is still running, then waits past
        // it.
        game.Wait(card.BuildingProgress.GetBuildTime() - 0.2f);
        Assert.True(card.SpeedUpButton.Active);
        game.Wait(1);
        Assert.True(game.SavedData.Buildings["Farmhouse"] is { Stage: 1, IsInProgress: false });
        Assert.Empty(game.FindAll<ConstructionTimerView>());
        Assert.True(card.PurchaseButton.Active);
        Assert.Same(card.InnactiveButton, card.PurchaseButton.Image.Sprite);
    }

    [Fact]
    public void The_models_that_the_cards_show_first_are_made_while_the_town_is_covered()
    {
        using var game = TestGame.InTown();
        var construction = game.Get<ConstructionService>();
        var settings = game.Get<LocationService>().LocationSettings;
        var phase = construction.CurrentPhase.OptionalBuildings.Concat(construction.CurrentPhase.MainBuildings).ToList();
        var stages = phase.ConvertAll(progress => settings.GetBuilding(progress.Id).Presenter!.StagesRoots[progress.CurrentStage]);
        Assert.NotEmpty(stages);
        Assert.All(stages, stage => Assert.False(stage.ChildSpan.IsEmpty, $"{stage.Parent?.Parent?.Name} has no model yet"));

        // The cards take them as they are.
        var models = stages.ConvertAll(stage => stage.ChildSpan[0]);
        game.OpenConstruction();
        game.Step(3);
        Assert.Equal(models, stages.ConvertAll(stage => stage.ChildSpan[0]));
    }

    // Made in those frames, the scaffolding weighed some 800 KB and the model that the card offers next 2.4 MB.
    [Fact]
    public void A_purchase_has_the_models_that_the_next_purchase_on_its_card_shows_made_meanwhile_on_a_worker()
    {
        // Both limits lie well below the 800 KB of the scaffolding alone, so making either model
        // in the measured frames fails the test.
        var (purchase, build) = NextPurchaseProbe.Measure();
        Assert.InRange(purchase, 0, 300_000);
        Assert.InRange(build, 0, 300_000);
    }

    [Fact]
    public void A_build_that_is_due_during_a_level_waits_for_the_idle_town_and_finishes_once()
    {
        using var game = StartLongBuild(out var built);
        game.StartLevel();
        // An hour is far beyond the 120 s of the build, so the level is all that holds it back.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Step(5);
        Assert.Empty(built);

        game.Get<GameStateMachine>().Enter<GameCoreEndState>();
        game.Until(() => built.Count > 0);
        Assert.True(game.IsTownIdle);
        // Gives a second completion time to show up before the count is checked.
        game.Wait(1);
        Assert.Single(built);
        Assert.Equal(3, game.SavedData!.Buildings["Chalet"].Stage);
    }

    [Fact]
    public void A_running_build_has_its_scaffolding_and_countdown_again_after_a_level_and_can_be_sped_up()
    {
        using var game = StartLongBuild(out var built, card: 1);
        int starts = 0;
        // Subscribed after the purchase, so the count stays 0 unless returning to town reports the
        // running build as a new start.
        game.Get<ConstructionService>().OnConstructionStarted += (_, _) => starts++;
        game.StartLevel();
        game.Get<GameStateMachine>().Enter<GameCoreEndState>();
        game.UntilInTown();

        var site = Scene.Require<LocationSettings>().GetBuilding("SkiLift");
        var countdown = Assert.Single(game.FindAll<ConstructionTimerView>());
        // Two stages are done, so view 3 is under scaffolding while view 2, the look of the
        // finished stages, is hidden.
        Assert.True(site.Stages[3].Animator.GetBool(BuildingStageView.IS_BUILDING));
        Assert.False(site.Stages[2].Animator.GetBool(BuildingStageView.IS_SHOWING));
        Assert.Equal(0, starts);

        var card = game.OpenConstruction().Items[1];
        var start = card.BuildingProgress.BuildStartTime;
        game.UntilVideoReady();
        game.Click(card.SpeedUpButton);
        // A video closed early earns nothing, so the start time must not move.
        game.CloseVideoEarly();
        Assert.Equal(start, card.BuildingProgress.BuildStartTime);

        game.UntilVideoReady();
        game.Click(card.SpeedUpButton);
        game.WatchVideo();
        // The reward moves the start 120 s into the past. Of the 150 s, less than 30 then remain,
        // so the countdown shows zero minutes and a wait of 30 s ends the build.
        Assert.Equal(start.AddSeconds(-120), game.SavedData!.Buildings["SkiLift"].StageBuildStart);
        Assert.StartsWith("00: ", countdown.TimerText.Text);
        Assert.Equal(card.Timer.Text, countdown.TimerText.Text);

        game.Wait(30);
        Assert.Single(built);
    }

    /// <summary>
    /// The build takes 120 s. After 60 s it is still running with one countdown; after 180 s it is
    /// complete with none. Local time jumps ahead by an hour in between, so reckoning in local time
    /// would finish the 60 s case too early.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(180, 3)]
    public void A_build_runs_on_while_the_program_is_closed_even_across_a_change_of_the_clocks(int closedSeconds, int stage)
    {
        // Half a minute before daylight saving begins.
        using var game = StartLongBuild(out _, options: new()
        {
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York"),
            StartTime = new(2026, 3, 8, 6, 59, 30, TimeSpan.Zero),
        });

        game.Restart(TimeSpan.FromSeconds(closedSeconds));
        game.UntilInTown();
        game.Wait(1);

        Assert.Equal(stage, game.SavedData!.Buildings["Chalet"].Stage);
        Assert.Equal(3 - stage, game.FindAll<ConstructionTimerView>().Count);
    }

    [Fact]
    public void A_stage_that_finishes_during_its_video_is_not_moved()
    {
        using var game = TestGame.InTown(save => save.WithCrowns(20));
        var card = game.OpenConstruction().Items[0];
        // The video is made ready before the purchase because the first stage lasts only a few
        // seconds.
        game.UntilVideoReady();
        game.Click(card.PurchaseButton);
        var start = card.BuildingProgress.BuildStartTime;

        game.Click(card.SpeedUpButton);
        // The stage ends while the video is open, so the reward comes too late to move the start
        // or add another stage.
        game.Until(() => card.BuildingProgress.CurrentStage == 1);
        game.WatchVideo();

        Assert.True(game.PlayerData.Buildings["Farmhouse"] is { Stage: 1, IsInProgress: false });
        Assert.Equal(start, card.BuildingProgress.BuildStartTime);
    }

    [Fact]
    public void The_build_mark_follows_the_crowns_from_the_start_and_into_the_next_phase()
    {
        using var game = TestGame.InTown(save => save.WithStages(3, 2).WithCrowns(25));
        var mark = game.Town.MainPageView.BuildButton.Mark;
        Assert.True(mark.Active);

        var window = game.OpenConstruction();
        game.Click(window.Items[1].HiddenButton);
        game.Dismiss(window);
        // The first building is complete and the last stage of the second is under way, so this
        // phase has nothing left to buy.
        Assert.False(mark.Active);

        game.Wait(9);
        Assert.Equal(["Windmill", "Well"], game.Get<ConstructionService>().CurrentPhase.MainBuildings.Select(building => building.Id));
        Assert.Equal("2/6", game.Find<LocationProgressBar>()!.ProgressText.Text);
        Assert.True(mark.Active);

        // One crown fewer turns the mark off, so the balance was exactly enough for the cheapest
        // stage of the new phase.
        game.Get<WalletService>().TryToWithdraw(1);
        Assert.False(mark.Active);
        Assert.True(game.Get<ConstructionService>().IsAbleToBuild(1));
    }

    [Fact]
    public void A_location_without_buildings_shows_a_full_bar()
    {
        using var game = TestGame.InTown();

        game.Get<LocationService>().SetLocation(new LocationSettings { Buildings = [] });
        game.Wait(1.1f);

        Assert.Equal(1, game.Find<LocationProgressBar>()!.Fill.Fill.FillAmount);
    }

    /// <summary>
    /// Both buildings start with two of three stages done, so the purchase begins the long last
    /// one. The list is created and hooked up before the click, so that no completion is missed.
    /// The caller must dispose the returned game.
    /// </summary>
    private static TestGame StartLongBuild(out List<BuildingProgress> built, int card = 0, TestOptions? options = null)
    {
        var game = TestGame.InTown(save => save.InLocation(HIGHLAND).WithStages(2, 2).WithCrowns(100), options);
        game.Get<ConstructionService>().OnBuilt += (built = []).Add;
        var window = game.OpenConstruction();
        game.Click(window.Items[card].PurchaseButton);
        game.Dismiss(window);
        return game;
    }
}
