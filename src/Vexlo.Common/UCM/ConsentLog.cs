namespace Vexlo.Common.UCM;

/// <summary>The consent manager's lines in the engine's log.</summary>
internal static class ConsentLog
{
    public const string PREFIX = "[Vexlo User Consent Manager] ";

    public static void Log(string message) => Paddock.Engine.Diagnostics.Log.Info(PREFIX + message);

    public static void LogWarning(string message) => Paddock.Engine.Diagnostics.Log.Warning(PREFIX + message);

    public static void LogError(string message) => Paddock.Engine.Diagnostics.Log.Error(PREFIX + message);
}
