namespace Paddock.Harness;

/// <summary>A scripted run did not go as its script says.</summary>
public sealed class ScriptFailedException(string message) : Exception(message);
