namespace Paddock.Game.Services.Saves;

/// <summary>Where the save-file store reports.</summary>
public interface ILogger
{
    void Log(string message);

    void LogException(Exception exception);

    void LogError(string message);

    void LogWarning(string message);
}
