using Paddock.Game.Board.Model;

namespace Paddock.Tools.Levels.Making;

/// <summary>A level as its designer draws it. Who wears which coat is left to the <see cref="LevelMaker"/>.</summary>
/// <param name="Name">The name of the level file.</param>
/// <param name="Title">What the picture shows.</param>
/// <param name="Theme">The id of its surroundings.</param>
/// <param name="Picture">See <see cref="Sketch"/>.</param>
public sealed record Recipe(string Name, string Title, string Theme, IReadOnlyList<string> Picture)
{
    public FacingRule Facing { get; init; } = FacingRule.Parade;

    public CoatPattern Pattern { get; init; } = CoatPattern.Rows;

    /// <summary>Coats to a kind of animal; none leaves it to the level's place in the list.</summary>
    public int? Coats { get; init; }

    /// <summary>The percentage of tries that the pair taker should win; none leaves it to the <see cref="DifficultyCurve"/>.</summary>
    public int? Win { get; init; }

    /// <summary>Who lives in the coops, which take turns through this list.</summary>
    public IReadOnlyList<AnimalType> CoopDwellers { get; init; } = [AnimalType.Chicken];

    /// <summary>Animals to a coop.</summary>
    public int Brood { get; init; } = 4;

    /// <summary>Another seed gives other coats.</summary>
    public int Seed { get; init; }
}
