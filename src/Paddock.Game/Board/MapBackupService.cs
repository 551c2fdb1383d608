using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Board;

/// <summary>Remembers who was still in the game at the last pairing, so that a revive can set them up again.</summary>
public sealed class MapBackupService : IDisposable
{
    private readonly StableManager _stableManager;
    private readonly MapManager _mapManager;

    public MapBackupService(StableManager stableManager, MapManager mapManager)
    {
        (_stableManager, _mapManager) = (stableManager, mapManager);
        stableManager.OnAnimalAddedMerged += CreateBackup;
    }

    public MapBackup? Backup { get; set; }

    /// <summary>False while a loss is being decided, so that late arrivals do not change what a revive restores.</summary>
    public bool IsBackupCreationAvailable { get; set; } = true;

    /// <param name="ignoreIds">Animals that are as good as gone.</param>
    public void CreateBackup(IReadOnlyCollection<int>? ignoreIds = null)
    {
        if (!IsBackupCreationAvailable)
        {
            Log.Info("Backup creation blocked");
            return;
        }

        ignoreIds = [.. ignoreIds ?? [], .. _mapManager.Animals.SelectMany(TakenByHint)];
        Backup = new MapBackup();
        foreach (var view in _mapManager.ObjectsOnMap.Where(view => !ignoreIds.Contains(view.Id)))
        {
            Backup.ExistingObjectsIds.Add(view.Id);
            if (view is CoopView coop)
                Backup.ExistingObjectsIds.AddRange(coop.Controller.GetPendingAnimals().Select(animal => animal.Id));
        }

        foreach (int id in _stableManager.Stable.Select(entity => entity.Id).Where(id => !ignoreIds.Contains(id)))
        {
            if (Backup.ExistingObjectsIds.Contains(id))
                Log.Error("Tried to add same animal id twice in backup");
            else
                Backup.StableAnimalIds.Add(id);
        }
    }

    /// <summary>Puts everything in the snapshot back where the level first had it, and refills the stable.</summary>
    public void LoadBackup()
    {
        var backup = Backup ?? throw new InvalidOperationException("There is no backup to load");
        _mapManager.RemoveAllObjectsOnMap();
        _mapManager.CreateMapObjects(backup.ExistingObjectsIds.Contains);

        var waiting = _mapManager.GetConfigs(backup.StableAnimalIds);
        _stableManager.Reset();
        foreach (var (id, config) in waiting)
            _stableManager.AddAnimal(id, config);
        Log.Info($"Stable size: {_stableManager.Stable.Count}");
    }

    public void Dispose() => _stableManager.OnAnimalAddedMerged -= CreateBackup;

    private void CreateBackup(AnimalConfig paired) => CreateBackup();

    // A hinted animal stays on the board until its effect ends. Should another pair with its twin meanwhile, it is a mere traveller again.
    private IEnumerable<int> TakenByHint(MovableMapObjectView animal) => animal switch
    {
        { AwaitedBy: { } twin } => _stableManager.Stable.Contains(twin) ? [animal.Id, twin.Id] : [],
        { StableReached: true } => [animal.Id],
        _ => [],
    };

    /// <summary>Board ids: of what was on the board or inside a coop, and of who waited in the stable.</summary>
    public sealed record MapBackup
    {
        public List<int> ExistingObjectsIds { get; } = [];
        public List<int> StableAnimalIds { get; } = [];
    }
}
