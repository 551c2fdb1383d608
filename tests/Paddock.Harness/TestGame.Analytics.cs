using System.Text.Json.Nodes;
using Paddock.Game.StandIns;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <summary>Every call to the analytics, attribution and social stand-ins, read back from their file.</summary>
    public List<JsonNode> ReadJournal() =>
        Get<CallJournal>().FilePath is var path && File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];

    /// <summary>The reported events in order, each as its name and parameters: <c>hint_used {'num':1,'level':3}</c>.</summary>
    public List<string> ReadEvents() =>
    [
        .. ReadJournal()
            .Where(call => call["name"] is not null)
            .Select(call => $"{call["name"]} {call["parameters"]?.ToJsonString().Replace('"', '\'')}".TrimEnd()),
    ];
}
