/*
 * Releases queued animals one at a time in a loop that the constructor starts and Dispose cancels.
 * Each pass checks the area before the door, has the map manager create the animal, then slides
 * and scales its view out of the coop. The next release waits for that effect to finish. The loop
 * ends once the queue is empty.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Board.Obstacles;

/// <summary>A coop: it lets out its next animal whenever the place before its door is free.</summary>
public sealed class CoopController : MapObjectController<CoopConfig>
{
    private readonly Queue<AnimalSubTypeId> _pending;
    private readonly MapManager _mapManager;
    private readonly MapObjectsConfigHolder _animals;
    private readonly CancellationSlot _spawning = new();

    public CoopController(
        IEnumerable<AnimalSubTypeId> animalSubTypes, MapManager mapManager, CoopConfig config,
        MapObjectsConfigHolder mapObjectsConfigHolder, ObjectModel objectModel, int id, float cellSize)
        : base(config, mapManager.MapModel, objectModel, id, cellSize)
    {
        (_pending, _mapManager, _animals) = (new(animalSubTypes), mapManager, mapObjectsConfigHolder);
        SpawnAnimals(_spawning.Restart()).Forget();
    }

    public int PendingCount => _pending.Count;

    /// <summary>The animals that are still inside, the next one first.</summary>
    public List<AnimalSubTypeId> GetPendingAnimals() => [.. _pending];

    public bool IsAnimalAreaIsFree() => MapModel.IsFreeCells(Config.ReleaseArea(ObjectModel.Rect, Direction));

    public override void Dispose()
    {
        base.Dispose();
        _spawning.Cancel();
    }

    private async Task SpawnAnimals(CancellationToken token)
    {
        // Peeks rather than dequeues, so an animal that could not be created stays first in line
        // and is tried again next frame.
        while (_pending.TryPeek(out var next))
        {
            if (IsAnimalAreaIsFree() && TryRelease(next) is { } view)
            {
                _pending.Dequeue();
                await PlaceView(view, token);
            }
            else
            {
                await Flow.NextFrame(token);
            }
        }
    }

    private MovableMapObjectView? TryRelease(AnimalSubTypeId animal)
    {
        var place = Config.AnimalRect(ObjectModel.Rect, Direction);
        var config = _animals.GetAnimalConfig(Config.AnimalType, animal.SubType);
        // Null when no movable view comes back, which the loop treats like a blocked door.
        return _mapManager.CreateRegularMapObject(animal.Id, config, place.X, place.Y, Direction) as MovableMapObjectView;
    }

    // The animal holds its cells from the start; only its view grows out of the door.
    private async Task PlaceView(MovableMapObjectView view, CancellationToken token)
    {
        // Read before the loop moves the node, as this is where the slide ends.
        var end = view.Node.Position;
        view.ChangeCustomPositionMode(true);
        // With a CreationTime of 0.25 and 0.1 s frames, progress is 0.4, then 0.8, and the loop
        // ends. A CreationTime of zero skips it, so nothing divides by zero.
        for (float elapsed = Time.Delta; elapsed < Config.CreationTime; elapsed += Time.Delta)
        {
            float progress = elapsed / Config.CreationTime;
            view.Node.Position = Vector3.Lerp(Position, end, progress);
            view.Node.LocalScale = new(Config.ScaleCurve.Evaluate(progress));
            await Flow.NextFrame(token);
        }

        // The last progress drawn is below 1, so full size is set here, and leaving custom mode
        // snaps the view to its controller.
        view.Node.LocalScale = Vector3.One;
        view.ChangeCustomPositionMode(false);
    }
}
