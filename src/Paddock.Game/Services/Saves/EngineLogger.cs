/*
 * Forwards each ILogger call to the engine's log at the matching level, so that
 * PersistentDataController reports through the interface and CreateStore chooses the target.
 */
using EngineLog = Paddock.Engine.Diagnostics.Log;

namespace Paddock.Game.Services.Saves;

/// <summary>Reports to the game's log.</summary>
public sealed class EngineLogger : ILogger
{
    public void Log(string message) => EngineLog.Info(message);

    public void LogException(Exception exception) => EngineLog.Exception(exception);

    public void LogError(string message) => EngineLog.Error(message);

    public void LogWarning(string message) => EngineLog.Warning(message);
}
