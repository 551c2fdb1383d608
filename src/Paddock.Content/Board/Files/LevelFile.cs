namespace Paddock.Content.Board.Files;

/// <summary>A level as it is stored. Animals, plain obstacles and hives come first among the objects, numbered from 0.</summary>
/// <param name="Grid">The name of a grid file.</param>
/// <param name="Theme">The id of one of the <see cref="Scenery.LevelThemes"/>.</param>
/// <param name="RivalTimes">Seconds that three made-up players took.</param>
/// <param name="Objects">Everything on the board.</param>
public sealed record LevelFile(string Grid, string Theme, IReadOnlyList<float> RivalTimes, IReadOnlyList<PlacedObject> Objects)
{
    public static LevelFile Parse(string file, string text) => LevelJson.Parse(file, text, LevelJson.Default.LevelFile);

    public string ToText() => LevelJson.Write(this, LevelJson.Default.LevelFile);
}
