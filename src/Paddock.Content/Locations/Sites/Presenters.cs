/*
 * Builds the hidden node from which a building's card is filmed, with its own camera, an animator
 * and one node for each stage that can be built. The stages are made on demand: Posed runs when a
 * stage's node first becomes active. IS_SHOWING switches the animator between rest and a gentle
 * sway.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Shapes;
using Paddock.Game.Services.Construction;

namespace Paddock.Content.Locations.Sites;

/// <summary>The template of the studio that films a building for its card.</summary>
internal static class Presenters
{
    /// <summary>
    /// The camera, the render size and the fitting of the models all come from this one photo, so
    /// they agree.
    /// </summary>
    private static readonly Photo Shot = new() { Size = new(300), Yaw = 22, Pitch = 20 };

    /// <summary>With so many stages built, the card shows the stage that comes next.</summary>
    public static BuildingPresenter Create(Blueprint blueprint, Color ground)
    {
        // Starts at stage 1, so index 0 holds stage 1.
        Node[] stages =
        [
            .. Enumerable.Range(1, Blueprint.STAGES)
                .Select(stage => OnDemand.Hidden($"Stage {stage}", () => Posed(blueprint, stage, ground))),
        ];
        // The clip turns only the first node, so a stage sways only while it hangs under that one.
        var (shown, waiting) = (new Node("Shown"), new Node("Waiting").Holding(stages));
        var camera = Shot.FixedCamera().Hidden();
        var animator = new Animator()
            .State("Hidden")
            .State("Showing", new Clip(6, loop: true).Turn(shown, phase => new(0, 7 * float.SinPi(2 * phase), 0)))
            .Transition("Hidden", "Showing", When.True(BuildingPresenter.IS_SHOWING))
            .Transition("Showing", "Hidden", When.False(BuildingPresenter.IS_SHOWING));
        return new Node($"{blueprint.Id} presenter").Holding(shown, waiting, camera).With(new Stage()).With(animator).Hidden()
            .As(new BuildingPresenter
            {
                RenderSize = Shot.Size,
                AnimRoot = shown,
                AllStagesRoot = waiting,
                StagesRoots = stages,
                RenderCamera = camera,
                Animator = animator,
            });
    }

    // On a piece of its ground, and filling more of the picture with every stage.
    private static Node Posed(Blueprint blueprint, int stage, Color ground)
    {
        var building = blueprint.StageOf(stage);
        // Half the longer side and a margin: 3 by 2.5 gives 1.7.
        double radius = MathF.Max(building.Bounds.Size.X, building.Bounds.Size.Z) / 2 + 0.2;
        var paint = Paint.Shaded(blueprint.IsAfloat ? Swatches.Water.Darker(0.15f) : ground, 0.5f);
        // Starts at -0.14 and is 0.14 thick, so its top lies at 0.
        var turf = new Model().Cylinder(building.Bounds.Center with { Y = -0.14f }, radius, 0.14, paint, 0.05).Build();
        // Fill is 0.84, 0.91 and 0.98 for stages 1 to 3.
        return (Shot with { Fill = 0.77f + 0.07f * stage }).Fitted(building.Create().Holding(turf.Shown("Turf")));
    }
}
