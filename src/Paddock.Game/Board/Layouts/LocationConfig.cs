namespace Paddock.Game.Board.Layouts;

/// <summary>A location, known by the name of its scene.</summary>
public sealed record LocationConfig(string Scene)
{
    /// <summary>Makes the largest models that the scene's town takes. They are plain data, so any thread may make them.</summary>
    public Action MakeModels { get; init; } = () => { };
}
