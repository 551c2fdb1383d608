namespace Paddock.Game.Services.Saves;

/// <summary>How far one building of the current location has come.</summary>
public sealed class BuildingPlayerData
{
    public string BuildingId { get; set; } = "";

    /// <summary>Stages completed.</summary>
    public int Stage { get; set; }

    /// <summary>When the running stage was started, in the device's local time.</summary>
    public DateTimeOffset StageBuildStart { get; set; }

    public bool IsInProgress { get; set; }
}
