namespace Paddock.Content.Board.Files;

/// <summary>The names of the level files in play order.</summary>
public sealed record OrderFile(IReadOnlyList<string> Main, IReadOnlyList<string> Looped)
{
    public static OrderFile Parse(string file, string text) => LevelJson.Parse(file, text, LevelJson.Default.OrderFile);

    public string ToText() => LevelJson.Write(this, LevelJson.Default.OrderFile);
}
