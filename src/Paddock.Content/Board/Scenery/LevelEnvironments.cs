using Paddock.Content.Board.Obstacles;
using Paddock.Game.Board.Scenery;

namespace Paddock.Content.Board.Scenery;

/// <summary>Everything of a level that is not on its grid: the camera, the surroundings, the gates and the way into the stable.</summary>
public static class LevelEnvironments
{
    // An animal vanishes once its nose is this far past the middle of the stable bar, which by then hides even a long one.
    private const float VANISHING_DISTANCE = 0.55f;

    // So low that the gates take no notice of animals that a booster whirls over them.
    private const float GATE_TRIGGER_HEIGHT = 0.1f;

    private const float TRIGGER_HEIGHT = 2;

    public static LevelEnvironment Create(BoardSite site, LevelTheme theme) => new Node("Environment")
        .Holding(
            site.Framing.CreateCamera(theme),
            theme.Location.Outskirts.Around(site),
            Floor(site),
            ExitGates(site),
            DisappearArea(site),
            new Node("Cells").Ref(out var cells),
            new Node("Board").Ref(out var board),
            new Node("Boosters").Ref(out var boosters))
        .As(new LevelEnvironment { CellsRoot = cells, TempRoot = board, BoosterRoot = boosters, Size = site.Ring.Max });

    // What a press lands on when it misses every animal.
    private static BoxCollider Floor(BoardSite site) => new Node("Floor").As(new BoxCollider
    {
        Center = new(site.Visible.Center.X, -0.5f, site.Visible.Center.Y),
        Size = new(site.Visible.Size.X, 1, site.Visible.Size.Y),
    });

    // The trigger takes in the bottom road on both sides, so that the gates are open by the time an animal turns toward them.
    private static Gates ExitGates(BoardSite site) => ObstacleViews.ExitGates(site.Lane.Size.X).At(site.Gate).With(new BoxCollider
    {
        IsTrigger = true,
        Size = new(site.Lane.Size.X * 2.2f, GATE_TRIGGER_HEIGHT, 2 * (site.Field.Min.Y - site.Grid.CellSize - site.Gate.Z)),
    });

    private static MovableDisappearArea DisappearArea(BoardSite site)
    {
        const float DEPTH = 4;
        return new Node("DisappearArea")
            .At(site.Gate with { Z = site.Lane.Min.Y - VANISHING_DISTANCE - DEPTH / 2 })
            .With(new BoxCollider { IsTrigger = true, Size = new(site.Lane.Size.X, TRIGGER_HEIGHT, DEPTH) })
            .As(new MovableDisappearArea());
    }
}
