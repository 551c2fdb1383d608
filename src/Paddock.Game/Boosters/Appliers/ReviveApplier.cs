/*
 * Loads the snapshot first and then plays a burst sized to the level over the restored board.
 */
using Paddock.Game.Board;
using Paddock.Game.Boosters.Effects;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>Rebuilds the board and the stable from the last snapshot.</summary>
public sealed class ReviveApplier(MapBackupService mapBackupService, BoostersStorage boostersStorage, MapManager mapManager)
    : BoosterApplierBase
{
    public override Task Apply(CancellationToken cancellationToken)
    {
        // Takes no token, so cancelling affects only the burst. BoostersManager has already reset
        // the other running boosters by this point.
        mapBackupService.LoadBackup();

        var environment = mapManager.LevelEnvironment;
        var burst = boostersStorage.CreateEffect<ReviveBoosterSequence>(BoosterType.Revive, environment.BoosterRoot);
        burst.Initialize(environment.Size);
        return burst.Play(cancellationToken, destroySelf: true);
    }
}
