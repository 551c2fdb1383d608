/*
 * Walks through the configured swipes in order, pointing the hand at each animal that is still
 * waiting and moving on once it has set off. The animal's own state ends each wait, not a press on
 * this window, so it makes no difference how the animal was sent off. Animals that are gone,
 * moving or not movable are skipped.
 */
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Windows.Tutorials;

/// <summary>Shows the hand on one animal after the other. It blocks nothing: the whole board stays playable.</summary>
public sealed class CoreSwipeTutorial : WindowBase
{
    public const string FIRST_SWIPES = "CoreSwipeTutorial";
    public const string OBSTACLES = "CoreSwipeObstacleTutorial";

    private MapManager _mapManager = null!;

    public required IReadOnlyList<SwipeInfo> AnimalsIdsToSwipe { get; init; }
    public required Pointer Pointer { get; init; }
    public required Tooltip Tooltip { get; init; }

    /// <summary>In the world, from an animal's feet to the fingertip.</summary>
    public Vector3 AnimalPointerOffset { get; init; }

    public float DelayBetween { get; init; } = 1;

    [Inject]
    public void Constructor(MapManager mapManager) => _mapManager = mapManager;

    /// <summary>
    /// Replaces the base version, so no animator, close button or opening delay is involved.
    /// </summary>
    public override Task Open() => Task.CompletedTask;

    public override Task Close() => Task.CompletedTask;

    public override async Task OpenAndClose()
    {
        await Open();
        // Not awaited, so the tooltip stays up while the hand does its rounds.
        Tooltip.ShowAndHide(anyTouchClose: false).Forget();
        foreach (var swipe in AnimalsIdsToSwipe)
        {
            // A skipped animal costs no delay; the next one is tried at once.
            if (FindWaitingAnimal(swipe.AnimalId) is not { } animal)
                continue;

            ShowSwipe(animal, swipe.Direction);
            await Flow.Until(() => HasSetOff(animal), Lifetime);
            Pointer.Hide();
            await Delay(DelayBetween);
        }

        Tooltip.Hide();
        await Close();
    }

    /// <summary>
    /// The destroyed check comes first, so the controller of a destroyed view is not read.
    /// </summary>
    private static bool HasSetOff(MovableMapObjectView animal) =>
        animal.IsDestroyed || animal.Controller.IsMoving.CurrentValue || animal.Controller.IsOnRoad.CurrentValue;

    private MovableMapObjectView? FindWaitingAnimal(int id)
    {
        switch (_mapManager.ObjectsOnMap.FirstOrDefault(view => view.Id == id))
        {
            case MovableMapObjectView animal when !HasSetOff(animal):
                return animal;
            case MovableMapObjectView:
            // The id also serves as an index into the level's configured objects, which tells an
            // animal that has left the map from an id that was never an animal's.
            case null when IsAnimalOfLevel(id):
                Log.Info($"Animal {id} skipped because its already moving");
                return null;
            case null:
                Log.Error($"Can't find map object with id {id}");
                return null;
            default:
                Log.Error($"Map object with id {id} not movable");
                return null;
        }
    }

    // A player who is ahead of the hand may have sent the animal home already, which is nobody's mistake.
    private bool IsAnimalOfLevel(int id) => _mapManager.CoreConfig.MapObjects.ElementAtOrDefault(id)?.Config is AnimalConfig;

    private void ShowSwipe(MovableMapObjectView animal, Direction wanted)
    {
        var facing = animal.Controller.Direction;
        // Placed once per swipe from the animal's world position; the Z of the screen point is
        // dropped.
        Pointer.Node.Position = new(Camera.Main!.WorldToScreenPoint(animal.Node.Position + AnimalPointerOffset), 0);
        // A wanted direction across the animal's line gives way to its facing: for an animal
        // facing up, down is kept, but left is shown as up.
        Pointer.ShowSwipe(wanted.IsParallel(facing) ? wanted : facing);
    }
}
