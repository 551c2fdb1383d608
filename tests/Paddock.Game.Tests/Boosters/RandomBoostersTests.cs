/*
 * Plays levels through the HUD with a seeded random player and checks the game's own books against
 * a second set. RestlessPlayer takes a turn, steps some frames and after each compares booster
 * counts, occupied cells and the kinds present in odd number with what it expects. After every
 * fiftieth turn it also waits for the board to settle and compares the views, the stable bar and
 * the booster labels with the model. Winning the level ends the play early.
 */
using CsCheck;
using Paddock.Game.Board.Views;
using Paddock.Game.Boosters;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Frame.States;
using Paddock.Game.StandIns;
using Paddock.Game.Tests.Board;
using Paddock.Game.UI.Level;
using Paddock.Game.UI.Level.BoosterBar;
using Paddock.Game.UI.Level.Settings;
using Paddock.Game.UI.Level.Stable;
using Paddock.Game.UI.Windows.LastChance;

namespace Paddock.Game.Tests.Boosters;

/// <summary>Swipes, boosters, videos and revives at random moments, through the real HUD. Anything logged fails the run.</summary>
public sealed class RandomBoostersTests
{
    [Theory]
    [InlineData(15, 14)]
    [InlineData(60, 3)]
    public void The_board_the_bar_and_the_counts_stay_true(int framesPerSecond, int boards) =>
        Gen.Select(Gen.Int[4, 7], Gen.Int[4, 8], Gen.Int, Gen.Bool).Sample(
            (columns, rows, seed, withObstacles) =>
            {
                // One seed feeds the board, the game and the player, so a failing sample can be
                // played again.
                using var game = TestGame.AtLevel(
                    Boards.Crowd(columns, rows, seed, withObstacles),
                    save => save.AtLevel(30),
                    new() { FramesPerSecond = framesPerSecond, Seed = seed });
                new RestlessPlayer(game, new Random(seed)).Play(turns: 200);
            },
            iter: boards,
            threads: 1);

    private sealed class RestlessPlayer(TestGame game, Random random)
    {
        private readonly CoreHud _hud = game.Get<GameCoreState>().Hud;
        /// <summary>
        /// A copy that is moved by the events alone, so a count that changes without its event
        /// shows up as a difference.
        /// </summary>
        private readonly Dictionary<BoosterType, int> _expectedCounts = new(game.PlayerData.AvailableBoosters);
        /// <summary>
        /// Taken before the first turn, as the measure for the later checks.
        /// </summary>
        private readonly string[] _oddKinds = OddKinds(game);

        /// <summary>
        /// AtLevel(30) names the level to play, while the stored number reaches 30 by winning it;
        /// were it 30 from the start, Play would take no turn.
        /// </summary>
        private bool IsWon => game.PlayerData.CurrentLevel == 30;

        public void Play(int turns)
        {
            game.Boosters.OnAdded += (type, amount) => _expectedCounts[type] += amount;
            // The event tells the amount asked for, which may exceed what was held, so the copy
            // stops at zero as the real count does.
            game.Boosters.OnWithdraw += (type, amount) => _expectedCounts[type] = Math.Max(_expectedCounts[type] - amount, 0);
            for (int turn = 0; turn < turns && !IsWon; turn++)
            {
                TakeTurn();
                // Up to a third of a second: at 15 frames a second Next(5) gives one to five
                // steps, at 60 one to twenty.
                for (int frames = random.Next(game.Options.FramesPerSecond / 3); frames >= 0 && !IsWon; frames--)
                {
                    game.Step();
                    CheckAnyMoment();
                }

                // True for turns 49, 99, 149 and 199, unless the level is won before.
                if (turn % 50 == 49)
                    CheckAtRest();
            }
        }

        private void TakeTurn()
        {
            // Windows come before the board. A watched video is collected; an unwatched one is
            // left alone, except that one turn in 60 tries to close it. The null button makes
            // TryClick do nothing.
            if (game.Find<VideoCard>() is { } video)
                TryClick(video.IsWatched ? video.CollectButton : random.Next(60) == 0 ? video.CloseButton : null);
            else if (game.Find<LastChanceWindow>() is { } lastChance)
                TryClick(lastChance.ReviveButton);
            else
                PlayOnBoard();
        }

        private void PlayOnBoard()
        {
            var settings = game.Find<SettingsUI>()!;
            switch (random.Next(40))
            {
                // Stands before the numbers, so that an open settings panel takes the turn
                // whatever was drawn.
                case var _ when settings.IsShowing:
                    TryClick(random.Next(2) == 0 ? settings.LeaveButton : settings.SettingsButton);
                    break;
                case < 7:
                    var bar = game.Find<BoostersUI>()!.Boosters;
                    Use(bar[random.Next(bar.Count)]);
                    break;
                case 7:
                    TryClick(_hud.ActiveStable.AddCellButton);
                    break;
                case 8:
                    TryClick(settings.SettingsButton);
                    break;
                case 9:
                    // It has no button, and no cooldown to keep it from overlapping the others.
                    game.Boosters.Apply(BoosterType.MegaHint).Forget();
                    break;
                case 10:
                    game.Boosters.AddBooster(random.GetItems([BoosterType.Hint, BoosterType.Refresh, BoosterType.Revive], 1)[0], 2);
                    break;
                default:
                    // Numbers 11 to 39 end up here, so 29 turns in 40 are meant as swipes.
                    var animal = game.Map.Animals.ElementAt(random.Next(game.Map.Animals.Count()));
                    // A swipe that starts on a piece of UI would not reach the animal, so such a
                    // turn is let go.
                    if (PointerRouter.TargetAt(game.ScreenPointOf(animal.Id)) is null)
                        game.Swipe(animal.Id, animal.Controller.ObjectModel.PossibleMoveDirections[random.Next(2)]);
                    break;
            }
        }

        private void Use(BoosterView view)
        {
            int held = game.Boosters.GetBoostersAmount(view.BoosterType);
            // A button still interactable after the click means that no use began, so the count
            // must be unchanged; otherwise exactly one is gone. With none held, the result of the
            // click is not checked here.
            if (TryClick(view.Button) && held > 0)
                Assert.Equal(view.Button.Interactable ? held : held - 1, game.Boosters.GetBoostersAmount(view.BoosterType));
        }

        private bool TryClick(Button? button)
        {
            if (button is null || !game.CanClick(button))
                return false;

            game.Click(button);
            return true;
        }

        private void CheckAnyMoment()
        {
            Assert.Equal(_expectedCounts, game.PlayerData.AvailableBoosters);
            // After a win only the counts are compared.
            if (IsWon)
                return;

            BoardAssert.FootprintsHoldTheirCells(game);

            // Animals leave in pairs only, except those that a full stable turns away, and a revive brings those back.
            if (!game.Stable.IsFull)
                Assert.Equal(_oddKinds, OddKinds(game));
        }

        private void CheckAtRest()
        {
            // Waits for movement, booster effects and an unwatched video to end. A video that is
            // ready to be collected doesn't hold this up.
            game.Until(() => IsWon
                || (game.IsAtRest && game.Find<BoosterBase>() is null && game.Find<VideoCard>() is not { IsWatched: false }));
            // Gives the bar and its icons time to settle. Things may move again meanwhile, hence
            // the second look at the state.
            game.Wait(1.5f);
            if (IsWon || !game.IsAtRest)
                return;

            Assert.All(game.Map.Animals, BoardAssert.ViewAgreesWithFootprint);
            var bar = _hud.ActiveStable;
            var icons = game.FindAll<AnimalUiView>();
            Assert.Equal(game.Stable.Stable.Select(entity => entity.AnimalConfig), icons.Select(icon => icon.AnimalConfig));
            // Icons must stand in the order of the stable's animals, each within a distance of 1
            // from its slot.
            Assert.All(icons, (icon, slot) => Assert.Equal(0, Vector3.Distance(icon.Node.Position, bar.FollowTargets[slot].Position), 1f));
            // Danger begins with one place left, such as six animals in a stable of seven.
            Assert.Equal(game.Stable.Stable.Count >= game.Stable.MaxSize - 1, bar.IsDangerMode);
            // A type without an entry has to show 0.
            Assert.All(
                game.Find<BoostersUI>()!.Boosters,
                view => Assert.Equal($"{_expectedCounts.GetValueOrDefault(view.BoosterType)}", view.AmountLabel.Text));
        }

        /// <summary>
        /// Finds the kinds whose number on the map, in the stable and in coops together is odd.
        /// Taking a pair leaves that alone: three of a kind become one, still odd. Pending animals
        /// are counted because a release only moves them from coop to map; their type comes from
        /// the coop, as they carry just a coat. Sorting makes two results comparable.
        /// </summary>
        private static string[] OddKinds(TestGame game)
        {
            var inCoops = game.Map.ObjectsOnMap.OfType<CoopView>().Select(view => view.Controller)
                .SelectMany(coop => coop.GetPendingAnimals().Select(animal => (Type: coop.Config.AnimalType, animal.SubType)));
            var outside = game.Map.Animals.Select(view => view.Controller.Config)
                .Concat(game.Stable.Stable.Select(entity => entity.AnimalConfig));
            var counts = outside.Select(kind => (kind.Type, kind.SubType)).Concat(inCoops).CountBy(kind => kind);
            return [.. counts.Where(kind => kind.Value % 2 == 1).Select(kind => $"{kind.Key}").Order()];
        }
    }
}
