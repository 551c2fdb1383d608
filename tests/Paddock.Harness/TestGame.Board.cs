using Paddock.Game.Board;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Online;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>Where a custom board is played unless the save says otherwise: the first level without a swipe tutorial.</summary>
    public const int CUSTOM_LEVEL_NUMBER = 3;

    private const float SWIPE_LENGTH = 60;

    public MapManager Map => Get<MapManager>();
    public StableManager Stable => Get<StableManager>();
    public bool IsInLevel => Get<GameStateMachine>().ActiveState is GameCoreState { IsLoaded: true };

    /// <summary>No animal runs, waits on a road or is being carried by an effect.</summary>
    public bool IsAtRest => !Map.Animals.Any(view =>
        view.Controller.IsMoving.CurrentValue || view.Controller.IsOnRoad.CurrentValue || view.CustomMoveModeEnabled);

    /// <summary>Launches the game straight into a board, which stands in for every main level. Tutorials count as seen.</summary>
    public static TestGame AtLevel(CoreConfig level, Action<TestSave>? edit = null, TestOptions? options = null)
    {
        options ??= new();
        var levels = new LevelsOrderConfig { Levels = [.. Enumerable.Repeat(new LevelInfo(level), 100)] };
        return AtLevel(CUSTOM_LEVEL_NUMBER, edit, options with { Overrides = (bindings => bindings.Instance(levels)) + options.Overrides });
    }

    /// <summary>Launches the game straight into one of its own levels, counted from 1. Tutorials count as seen.</summary>
    public static TestGame AtLevel(int number, Action<TestSave>? edit = null, TestOptions? options = null)
    {
        options ??= new();
        var loading = new HeldLoading();
        var game = FromSave(
            (save => save.AtLevel(number).PastTutorials()) + edit,
            options with { Overrides = (bindings => bindings.Instance<IOnlineServices>(loading)) + options.Overrides });
        game.Until(() => loading.IsHeld, what: "the save and the tables to load");
        game.Get<GameStateMachine>().Enter<GameCoreState>();
        game.UntilInLevel();
        return game;
    }

    /// <summary>Steps until a level is built and uncovered.</summary>
    public void UntilInLevel() => Until(() => IsInLevel, what: "a level to start");

    /// <summary>None once the animal has left the board, or while it is inside its coop.</summary>
    public MovableMapObjectView? FindAnimal(int animalId) => Map.Animals.FirstOrDefault(view => view.Id == animalId);

    public MovableMapObjectView Animal(int animalId) =>
        FindAnimal(animalId) ?? throw new ScriptFailedException($"Animal {animalId} is not on the board");

    /// <summary>A point of the screen on the animal's back, where no neighbour hides it.</summary>
    public Vector2 ScreenPointOf(int animalId)
    {
        Runtime.MakeCurrent();
        var box = Animal(animalId).Node.Get<BoxCollider>()!.WorldBounds;
        return Camera.Main!.WorldToScreenPoint(box.Center with { Y = box.Max.Y });
    }

    /// <summary>Swipes an animal with the pointer. It takes two frames and does not wait for the move.</summary>
    public void Swipe(int animalId, Direction direction)
    {
        var from = ScreenPointOf(animalId);
        var (x, y) = direction.GetStep();
        Drag(from, from + new Vector2(x, y) * SWIPE_LENGTH, frames: 1);
    }

    /// <summary>Swipes an animal and waits until the board is at rest again.</summary>
    public void Play(int animalId, Direction direction)
    {
        Swipe(animalId, direction);
        UntilAtRest();
    }

    public void UntilAtRest() => Until(() => IsAtRest, what: "the board to come to rest");

    /// <summary>Holds the first launch just before it would go to the town. A restart goes its ordinary way.</summary>
    private sealed class HeldLoading : IOnlineServices
    {
        public bool IsHeld { get; private set; }

        public Task InitializeAsync(string environmentName)
        {
            if (IsHeld)
                return Task.CompletedTask;

            IsHeld = true;
            return new TaskCompletionSource().Task;
        }
    }
}
