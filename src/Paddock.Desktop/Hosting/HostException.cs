namespace Paddock.Desktop.Hosting;

/// <summary>A reason why the program cannot run here, worded for the player in one line.</summary>
public sealed class HostException(string message) : Exception(message);
