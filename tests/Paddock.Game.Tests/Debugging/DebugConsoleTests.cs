/*
 * Works the developer panel as a person would, by filling fields and pressing buttons by their
 * captions, and checks what each cheat does to the game. Most tests start a development build in
 * town or in a level, open the panel, press cheats and then read the player data, the saved data,
 * the log or the reported events. Events are compared from a count taken after the panel is open,
 * so whatever start-up reported is left out. Submit joins the two steps of typing a value and
 * pressing the button that uses it.
 */
using System.Globalization;
using Paddock.Content.Frame;
using Paddock.Game.Board;
using Paddock.Game.Board.Views;
using Paddock.Game.Boosters;
using Paddock.Game.Debugging;
using Paddock.Game.Debugging.Widgets;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Audio;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Tests.Debugging;

public sealed class DebugConsoleTests
{
    [Fact]
    public void The_players_game_has_no_panel()
    {
        using var game = new TestGame();
        Assert.Null(Scene.Find<DebugConsole>());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_a_development_build_builds_the_panel_into_the_opening_scene(bool isDevelopmentBuild, int panels)
    {
        using var scene = new TestScene();
        Assert.Equal(panels, StartUpScene.Create(isDevelopmentBuild).FindAll<DebugConsole>().Count);
    }

    [Fact]
    public void Level_and_location_take_only_numbers_that_exist()
    {
        using var game = TestGame.InTown(save => save.WithStages(2, 1).Data.CurrentLoopedLevel = 1, TestGame.DevelopmentBuild);
        var panel = game.OpenDeveloperPanel();
        // The label adds the looped levels to the level number: the saved index is QUIET_LEVEL -
        // 1, its number is QUIET_LEVEL, and one looped level makes it QUIET_LEVEL + 1.
        Assert.Equal($"L_N {TestGame.QUIET_LEVEL + 1}", panel.CurrentLevelLabel.Text);

        // The texts cover a word, nothing, zero, a negative number, a fraction and a number too
        // large for a 32-bit integer. None of them may change the progress.
        foreach (string text in new[] { "abc", "", "0", "-2", "1.5", "99999999999" })
        {
            Submit(game, panel.GoToLevelInputField, text, "Set level");
            Submit(game, panel.GoToLocationInputField, text, "Set location");
        }

        // Location 5 is a proper number but is refused as well, whereas 4 is taken below. The
        // check after it covers all the refused entries at once.
        Submit(game, panel.GoToLocationInputField, "5", "Set location");
        Assert.Equal((TestGame.QUIET_LEVEL - 1, 1, 0, 2), Progress());

        Submit(game, panel.GoToLevelInputField, "1", "Set level");
        Submit(game, panel.GoToLocationInputField, "4", "Set location");
        // Typed numbers count from one and saved ones from zero, so level 1 is stored as 0 and
        // location 4 as 3. The looped level and the buildings are reset along with them.
        Assert.Equal((0, 0, 3, 0), Progress());

        (int, int, int, int) Progress()
        {
            // One more frame runs before the save is read, so that a write which waits for the
            // frame is included.
            game.Step();
            var saved = game.SavedData!;
            return (saved.CurrentLevel, saved.CurrentLoopedLevel, saved.LocationInProgress, saved.Buildings.Count);
        }
    }

    [Theory]
    [InlineData("Set location")]
    [InlineData("Skip tutorials")]
    public void Wiping_the_buildings_drops_a_running_build_and_reloads_the_town(string cheat)
    {
        using var game = TestGame.InTown(save => save.InLocation(1).WithCrowns(500), TestGame.DevelopmentBuild);
        // The purchase sets a build going, which the cheat then has to drop.
        game.Click(game.OpenConstruction().Items[0].PurchaseButton);
        var oldTown = game.Town;

        Submit(game, game.OpenDeveloperPanel().GoToLocationInputField, "1", cheat);
        // An hour is more than enough to bring a build that was still running to its end, and its
        // building would then turn up in the wiped list.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Until(() => oldTown.IsDestroyed);
        game.Wait(3);

        Assert.Equal(0, game.PlayerData.LocationInProgress);
        Assert.Empty(game.PlayerData.Buildings);
        // The wallet keeps an amount of its own, so it has to be compared with the player data
        // after the reload.
        Assert.Equal(game.PlayerData.CurrentBuildCurrency, game.Get<WalletService>().CurrentBuildCurrency);
    }

    [Theory]
    [InlineData("Set location")]
    [InlineData("Skip tutorials")]
    [InlineData("Clear save")]
    public void A_cheat_that_moves_the_player_reports_no_play(string cheat)
    {
        using var game = TestGame.InTown(save => save.InLocation(1).WithCrowns(500), TestGame.DevelopmentBuild);
        var oldTown = game.Town;
        var panel = game.OpenDeveloperPanel();
        int before = game.ReadEvents().Count;

        Submit(game, panel.GoToLocationInputField, "3", cheat);
        // The events are read only after the old town has gone and the new one has run for a
        // while, so anything reported by the reload itself would be caught too.
        game.Until(() => oldTown.IsDestroyed);
        game.Wait(3);

        Assert.Empty(game.ReadEvents().Skip(before));
    }

    [Theory]
    [InlineData("Win")]
    [InlineData("Lose")]
    public void A_level_ended_by_a_cheat_is_not_reported_as_finished(string cheat)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, options: TestGame.DevelopmentBuild);
        game.OpenDeveloperPanel();
        int before = game.ReadEvents().Count;

        game.Cheat(cheat);
        game.CloseDeveloperPanel();
        // The rest of the ending is played as a player would do it, since a report could also be
        // sent when the result is accepted. A win and a loss are left by different buttons.
        if (cheat == "Win")
            game.AcceptWin();
        else
            game.GiveUp();
        game.Wait(2);

        // Other events may be reported here. Only names that begin with level_finish are ruled
        // out, whatever follows the prefix.
        Assert.DoesNotContain(game.ReadEvents().Skip(before), name => name.StartsWith("level_finish", StringComparison.Ordinal));
    }

    [Fact]
    public void Boosters_given_or_taken_by_hand_are_not_reported_as_won_or_used()
    {
        using var game = TestGame.InTown(options: TestGame.DevelopmentBuild);
        var dropdown = game.OpenDeveloperPanel().AddBoosterDropDown;
        int before = game.ReadEvents().Count;

        game.Choose(dropdown, nameof(BoosterType.Hint));
        game.Cheat("+1");
        // This takes away what the press before gave, so both directions are covered before the
        // events are checked.
        game.Cheat("None");

        Assert.Equal(0, game.Boosters.GetBoostersAmount(BoosterType.Hint));
        Assert.Empty(game.ReadEvents().Skip(before));
    }

    [Fact]
    public void Boosters_crowns_and_clearing_reach_the_save()
    {
        using var game = TestGame.InTown(options: TestGame.DevelopmentBuild);
        var dropdown = game.OpenDeveloperPanel().AddBoosterDropDown;
        game.Choose(dropdown, nameof(BoosterType.MegaHint));
        game.Cheat("+1");
        game.Choose(dropdown, nameof(BoosterType.Refresh));
        game.Cheat("None");
        game.Cheat("+100");
        game.Cheat("+10");
        game.Step();

        var saved = game.SavedData!;
        // The button None empties only the type chosen at that moment, Refresh, so MegaHint,
        // chosen earlier, keeps its boosters.
        Assert.Equal((3, 0), (saved.AvailableBoosters[BoosterType.MegaHint], saved.AvailableBoosters[BoosterType.Refresh]));
        Assert.Equal(110, saved.CurrentBuildCurrency);

        game.Cheat("Clear save");
        game.Step();
        Assert.True(game.SavedData is { CurrentLevel: 0, CurrentBuildCurrency: 0 });
    }

    [Fact]
    public void After_a_clear_the_player_is_new_in_memory_and_on_the_disk_whatever_is_saved_later()
    {
        using var game = TestGame.InTown(save => save.InLocation(1).WithStages(1).WithCrowns(500), TestGame.DevelopmentBuild);
        var oldTown = game.Town;
        game.OpenDeveloperPanel();
        game.Cheat("Clear save");
        game.Until(() => oldTown.IsDestroyed);
        game.Wait(3);
        // A change after the reload causes another save. If the old data were still held anywhere
        // in memory, this write would bring it back.
        game.Cheat("+10");
        game.Step();

        var saved = game.SavedData!;
        // The expected save is that of a new player with two fields adjusted: the 10 crowns just
        // given, and the time of the first launch, which is copied because it cannot be predicted.
        var newPlayer = game.Get<PlayerDataManager>().CreateDefaultPlayerData();
        (newPlayer.CurrentBuildCurrency, newPlayer.GameFirstLaunchTimeUTC) = (10, saved.GameFirstLaunchTimeUTC);
        // Comparing the written JSON covers every field that is saved, so a new field is checked
        // here without a change to the test.
        Assert.Equal(PlayerDataJson.Write(newPlayer), PlayerDataJson.Write(saved));
        Assert.Equal(PlayerDataJson.Write(saved), PlayerDataJson.Write(game.PlayerData));
        Assert.Equal(10, game.Get<WalletService>().CurrentBuildCurrency);

        // The consent went with the preferences.
        game.Restart();
        // Consent has to be given again before the player data is loaded, so the wait below would
        // not end without this.
        game.AcceptConsent();
        game.Until(() => game.PlayerData is not null);
        Assert.Equal((0, 0, 10), (game.PlayerData.CurrentLevel, game.PlayerData.LocationInProgress, game.PlayerData.CurrentBuildCurrency));
    }

    [Fact]
    public void Without_a_level_each_cheat_that_needs_one_logs_a_line()
    {
        using var game = TestGame.InTown(options: TestGame.DevelopmentBuild);
        game.OpenDeveloperPanel();
        game.Logged.Clear();
        foreach (string cheat in new[] { "Win", "Lose", "Grid", "Log level", "Set swipe" })
            game.Cheat(cheat);

        // The messages are compared in the order of the presses: the first four cheats share one
        // line, and the swipe setting has its own because it looks for the user input.
        Assert.Equal([.. Enumerable.Repeat(DebugConsole.NO_LEVEL, 4), "No userInput"], game.Logged.Select(entry => entry.Message));
        Assert.True(game.IsTownIdle);
    }

    [Theory]
    [InlineData("Win", 1)]
    [InlineData("Lose", 0)]
    public void A_level_ends_once_however_often_the_cheat_is_pressed(string cheat, int levelsWon)
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, options: TestGame.DevelopmentBuild);
        game.OpenDeveloperPanel();
        game.Cheat("Grid");
        game.Cheat(cheat);
        // No frame has passed since the press, so the flag must be set by the cheat itself. It is
        // what the presses below run into.
        Assert.True(game.Get<GameCoreState>().IsEnding);

        game.Cheat(cheat);
        // After a loss this would turn the result round if the ending were not already decided.
        game.Cheat("Win");
        game.Wait(1);
        // The saved index is one less than the level's number. A win moves it on by exactly one
        // however many presses follow, and a loss leaves it.
        Assert.Equal(TestGame.CUSTOM_LEVEL_NUMBER - 1 + levelsWon, game.PlayerData.CurrentLevel);
    }

    [Fact]
    public void The_diagnostics_switch_on_and_off()
    {
        using var game = TestGame.AtLevel(Boards.SixPairs, options: TestGame.DevelopmentBuild with { FramesPerSecond = 50 });
        var panel = game.OpenDeveloperPanel();
        string name = game.Map.CoreConfig.Id;
        Assert.Equal($"C_C {name}", panel.CurrentLevelLabel.Text);
        game.Cheat("Log level");
        Assert.Equal($"======CURRENT_CORE_CONFIG {name}, LEVEL_NUMBER 3======", game.Logged[^1].Message);

        // Each pass presses the same buttons, so the first switches the diagnostics on and the
        // second switches them off.
        foreach (bool isOn in new[] { true, false })
        {
            game.Cheat("Grid");
            game.Cheat("Touches");
            // The log is emptied just before the FPS press, so a touch message found below comes
            // from that click on the panel.
            game.Logged.Clear();
            game.Cheat("FPS");
            // One view stands for a block of two by two cells, so a map of 20 by 30 cells would
            // have 10 * 15 = 150 of them.
            Assert.Equal(isOn ? game.Map.MapModel.Width / 2 * (game.Map.MapModel.Height / 2) : 0, game.FindAll<CellView>().Count);
            Assert.Equal(isOn, game.Logged.Exists(entry => entry.Message == "Click over ui"));
            // The counter keeps its last text when it is switched off, so only its active state
            // differs between the passes.
            Assert.Equal((isOn, "50"), (panel.FpsCounter.Active, panel.FpsCounter.Text));
        }
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void Sensitivity_takes_either_decimal_mark(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = TestGame.AtLevel(Boards.SixPairs, options: TestGame.DevelopmentBuild);
            var field = game.OpenDeveloperPanel().SensitivityInputField;
            // NaN can be parsed as a float, so it needs a refusal of its own. Both it and the word
            // leave the 0.02 from the entry before.
            foreach (var (text, ratio) in new[] { ("0.01", 0.01f), ("0,02", 0.02f), ("NaN", 0.02f), ("soft", 0.02f) })
            {
                Submit(game, field, text, "Set swipe");
                Assert.Equal(ratio, game.Find<UserInput>()!.SwipeThresholdRatio);
            }

            Assert.Equal("Cant parse sensitivity soft", game.Logged[^1].Message);
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is put
            // back even when an assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_pattern_vibrates_past_the_mute_switch_unless_a_part_is_no_number()
    {
        var vibrator = new RecordingVibrator();
        using var game = TestGame.InTown(options: TestGame.DevelopmentBuild with { Overrides = it => it.Instance<IVibrator>(vibrator) });
        game.Get<Haptics>().Mute = true;
        var field = game.OpenDeveloperPanel().HapticInputField;

        // Extra spaces are skipped, and 5000000000 does not fit into a 32-bit integer, so the
        // parts must be read as long.
        Submit(game, field, " 0  40 5000000000", "Vibrate");
        // The last part ends in the letter o. The whole pattern is dropped, including the valid 0
        // before it, which is why a single pattern is expected below.
        Submit(game, field, "0 4o", "Vibrate");

        Assert.Equal([0, 40, 5_000_000_000], Assert.Single(vibrator.Patterns));
        game.ExpectLogged("4o");
    }

    /// <summary>
    /// The field must be filled before the button is pressed, because the cheat reads its text at
    /// the press.
    /// </summary>
    private static void Submit(TestGame game, InputField field, string text, string cheat)
    {
        game.Fill(field, text);
        game.Cheat(cheat);
    }

    private sealed class RecordingVibrator : IVibrator
    {
        public List<long[]> Patterns { get; } = [];

        /// <summary>
        /// A span cannot be stored in a list and may point to memory that is reused, so its numbers
        /// are copied into an array.
        /// </summary>
        public void Vibrate(params ReadOnlySpan<long> pattern) => Patterns.Add([.. pattern]);
    }
}
