namespace Paddock.Game.Services.Rewards;

/// <summary>The looks of all chests.</summary>
public sealed class ChestStorage
{
    private bool _isPrepared;

    public IReadOnlyList<ChestInfo> ChestInfos { get; init; } = [];

    /// <summary>
    /// Makes every chest once, off the scene, and lets it go, so that its meshes and code are ready before a chest window
    /// first shows it. Meant for while the town is covered; only the first call does anything.
    /// </summary>
    public void Prepare()
    {
        if (_isPrepared)
            return;
        _isPrepared = true;
        foreach (var info in ChestInfos)
            info.ChestPrefab();
    }

    /// <summary>
    /// Makes every chest's meshes on a worker, ahead of <see cref="Prepare"/>, which then finds them made or waits for the
    /// worker to finish them.
    /// </summary>
    public Task MakeModels() => _isPrepared ? Task.CompletedTask : Task.Run(() =>
    {
        foreach (var info in ChestInfos)
            info.MakeModels();
    });

    /// <summary>A type without a look of its own gets the first.</summary>
    public ChestInfo GetChestInfo(ChestType type) => ChestInfos.FirstOrDefault(info => info.ChestType == type) ?? ChestInfos[0];
}
