using Paddock.Content.Shapes;

namespace Paddock.Content.Locations.Sites;

/// <summary>The description of one building, from which its plot, its stages and their scaffoldings are made when first needed.</summary>
public abstract class Blueprint
{
    public const int STAGES = 3;

    private const double DETAIL = 0.75;

    // A plot must not outshine the modest first stage that replaces it.
    private const double PLOT_SCALE = 0.88;

    private readonly Kept<Prop>[] _stages;
    private readonly Kept<Prop>[] _scaffoldings;

    protected Blueprint(string id)
    {
        Id = id;
        _stages = ForEachStage((m, stage) => stage > 0 ? Draw(m, stage) : m.At(0, 0, PLOT_SCALE, _ => Plot(m)));
        _scaffoldings = ForEachStage((m, stage) => m.Scaffolding(StageOf(stage).Bounds));
    }

    /// <summary>As in the locations table.</summary>
    public string Id { get; }

    /// <summary>What the player reads: the id, in words.</summary>
    public string Title => string.Concat(Id.Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    /// <summary>What lies there before the first stage is built.</summary>
    public Func<Model, Model> Plot { get; init; } = Plots.Dig;

    /// <summary>Stands in water instead of on land.</summary>
    public bool IsAfloat { get; protected init; }

    /// <summary>Stage 0 is the empty plot.</summary>
    public Prop StageOf(int stage) => _stages[stage].Value;

    public Prop ScaffoldingOf(int stage) => _scaffoldings[stage].Value;

    /// <summary>Draws stage 1, 2 or 3 on a plot about three units wide and two and a half deep.</summary>
    protected abstract Model Draw(Model m, int stage);

    private Kept<Prop>[] ForEachStage(Func<Model, int, Model> draw) =>
        [.. Enumerable.Range(0, STAGES + 1).Select(stage => Kept.Prop(() => draw(new(detail: DETAIL), stage).ToProp(Id)))];
}
