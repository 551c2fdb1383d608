using Paddock.Content.Board.Scenery;
using Paddock.Content.Shapes;

namespace Paddock.Content.Locations.Grounds;

/// <summary>
/// What stands round the boards of a location's levels. The land beyond the board and the land before it are laid out once,
/// as wide as the screen, and scaled to whatever the camera sees. Only the strips between them are made for each board.
/// </summary>
public sealed class Outskirts(Climate climate, Action<Land> layOutFar, Action<Land> layOutNear)
{
    /// <summary>The width of the screen on a plan.</summary>
    private const float VIEW = 8.8f;

    /// <summary>Half the width of the near plan that stays bare, behind the booster buttons.</summary>
    private const float BUTTONS = 2.9f;

    /// <summary>Half the width of the far plan that takes no trees or shrubs, behind the level's title.</summary>
    private const float TITLE = 2.6f;

    private static readonly Area NearPlan = Land.Plan(-4.8, 0, 4.8, 1.9);
    private static readonly Area FarPlan = Land.Plan(-5, 0.35, 5, 3.8);
    private static readonly Area WoodsPlan = Land.Plan(-5.2, 4, 5.2, 7.2);

    // The woods are a mesh apart: the large boards, which have the most to draw, do not see them.
    private readonly Kept<Prop[]> _far = Kept.Props(() =>
    {
        var land = new Land(climate);
        layOutFar(land);
        return [Fill(land, FarPlan, climate), Fill(land.Scatter(WoodsPlan, 7, 0.7, climate.Tree, where: IsAside), WoodsPlan, climate)];
    });

    private readonly Kept<Prop> _near = Kept.Prop(() =>
    {
        var land = new Land(climate).Bar(at => MathF.Abs(at.X) < BUTTONS);
        layOutNear(land);
        return land.Scatter(NearPlan, 3, 0.3, climate.Sprinkle).ToProp();
    });

    public Node Around(BoardSite site)
    {
        Vector3 far = new(site.Gate.X, 0, site.Ring.Max.Y + 0.06f), near = site.Gate with { Z = site.Visible.Min.Y };
        return new Node("Outskirts").Holding(
            new Node("Far").Holding(_far.Value.Select(prop => prop.Create())).At(far).Scaled(ScaleAt(site, far)),
            _near.Value.Create().At(near).Scaled(ScaleAt(site, near)),
            Sides(site, ScaleAt(site, site.Gate), site.Framing.GroundAt(new(0, BoardFraming.BOTTOM_HUD + 50)).Z));
    }

    /// <summary>How many units of the world a unit of a plan takes, at some distance from the camera.</summary>
    private static float ScaleAt(BoardSite site, Vector3 point) =>
        Screen.WIDTH / VIEW / (site.Framing.ScreenPointOf(point + Vector3.UnitX) - site.Framing.ScreenPointOf(point)).X;

    private static Prop Fill(Land land, Area plan, Climate climate) =>
        land.Scatter(plan, 3, 0.4, climate.Shrub, where: IsAside).Scatter(plan, 14, 0.3, climate.Sprinkle).ToProp();

    private static bool IsAside(Vector2 at) => MathF.Abs(at.X) > TITLE;

    private Node Sides(BoardSite site, float scale, float nearZ)
    {
        var strips = new Area(site.Visible.Min with { Y = nearZ } / scale, site.Visible.Max with { Y = site.Ring.Max.Y } / scale);
        Vector2 gate = new Vector2(site.Gate.X, site.Gate.Z) / scale;
        float opening = (site.Lane.Size.X / 2 + 0.12f) / scale;
        return new Land(climate)
            .Fence((gate.X - opening, gate.Y), (gate.X - VIEW * 0.56, gate.Y))
            .Fence((gate.X + opening, gate.Y), (gate.X + VIEW * 0.56, gate.Y))
            .Scatter(strips, 8, 0.55, climate.Shrub, where: at => at.Y > gate.Y && IsInView(at) && IsOpen(at, 0.62f))
            .Scatter(strips, 18, 0.3, climate.Sprinkle, where: at => IsInView(at) && IsOpen(at, 0.3f))
            .ToProp()
            .Create()
            .Scaled(scale);

        Vector3 InWorld(Vector2 at) => new Vector3(at.X, 0, at.Y) * scale;

        bool IsOpen(Vector2 at, float margin) => site.IsOpenLand(InWorld(at), margin * scale);

        bool IsInView(Vector2 at) => site.Framing.ScreenPointOf(InWorld(at)).X is > -30 and < Screen.WIDTH + 30;
    }
}
