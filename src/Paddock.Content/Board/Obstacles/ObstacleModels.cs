/*
 * Describes the obstacle meshes as chains of primitive shapes and builds each one on first use.
 * The properties and the methods that take a length both end in Once, which looks in the shared
 * Built dictionary and runs the shape only if nothing is stored under that name and length.
 * Callers therefore receive the same Mesh instance again and again, and must treat it as shared.
 * Posts spaces the uprights for both the fixed fence and the switchable barrier.
 */
using System.Collections.Concurrent;
using Paddock.Content.Shapes;

namespace Paddock.Content.Board.Obstacles;

/// <summary>The meshes of what stands in the animals' way. Fences run along x; all else is three cells square.</summary>
internal static class ObstacleModels
{
    private static readonly Color Cream = 0xFFF3DC;
    private static readonly Color Timber = 0xD08A48;
    private static readonly Color Stone = 0xA9AEC2;
    private static readonly Color Slate = 0x4CA8E8;
    private static readonly Color Barn = 0xE8503F;
    private static readonly Color Straw = 0xFFD055;

    /// <summary>A button and the fences that it works share this colour.</summary>
    private static readonly Color Signal = 0xF5433C;

    /// <summary>
    /// Shapes of one fixed size are stored with length 0. Lengths match only when exactly equal, so
    /// two that differ by a rounding error get a mesh each.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, double Length), Mesh> Built = [];

    public static Mesh Rock => Once(nameof(Rock), model => model
        .Blob((-0.02, 0.1, 0.01), (0.38, 0.36, 0.36), new Paint(Stone.Darker(0.5f), Stone.Lighter(0.2f)), 0.8, (8, 25, 10))
        .Spot((-0.3, 1, -0.35), 22, 17, 0x4C9E48, wobble: 0.2)
        .Blob((0.13, 0.04, -0.11), (0.19, 0.19, 0.18), Paint.Shaded(Stone), 0.8, (0, 50, 14))
        .Blob((-0.14, 0.02, -0.16), (0.11, 0.1, 0.1), Paint.Shaded(Stone), 0.8));

    /// <summary>
    /// The two straps are slightly higher and deeper than the straw, 0.295 against 0.28 and 0.395
    /// against 0.38, so that they stand out from it instead of sinking in.
    /// </summary>
    public static Mesh Bale => Once(nameof(Bale), model => model
        .Blob((0, 0.13, 0), (0.41, 0.28, 0.38), Paint.Shaded(Straw), 0.4)
        .Mirrored(side => side.Blob((0.09, 0.13, 0), (0.035, 0.295, 0.395), 0xB8622C, 0.4))
        .Row(3, (0, 0.27, -0.1), (0, 0.27, 0.1), (wisp, i) => wisp.Rod((-0.04, 0, 0), (0.03, 0.02, 0.03 - i * 0.03), 0.008, 0xFFF0A8)));

    public static Mesh ButtonBase => Once(nameof(ButtonBase), model => model.Cylinder(0, 0.21, 0.035, Cream, bevel: 0.02, sides: 20));

    /// <summary>
    /// The cap is 0.09 high and the print lies at 0.093, just clear of the top so that the surfaces
    /// do not flicker. Each toe is the same disc, 0.088 out from a shared point that is turned by
    /// -42, 0 or 42 degrees.
    /// </summary>
    public static Mesh ButtonCap => Once(nameof(ButtonCap), model => model
        .Cylinder(0, 0.16, 0.09, Paint.Shaded(Signal, 0.5f), bevel: 0.035, sides: 20)
        .Flat((0, 0.093, -0.03), Outline.RoundedRectangle(0.12, 0.085, 0.04), Cream)
        .Each([-42, 0, 42], (paw, angle) => paw.At((0, 0.093, -0.02), (0, angle, 0), toe => toe.Disc((0, 0, 0.088), 0.026, Cream))));

    /// <summary>Its door is at +z, and the arrow on its roof says so from every side.</summary>
    public static Mesh Coop => Once(nameof(Coop), model => model
        .Block(0, (0.36, 0.28, 0.34), Paint.Shaded(Barn), 0.01)
        .Prism((0, 0.27, 0), Outline.Gable(0.36, 0.14), 0.34, Barn)
        .FrontAndBack(end => end
            .Mirrored(corner => corner.Block((0.17, 0, 0.16), (0.04, 0.28, 0.04), Cream))
            .Panel((0, 0.32, 0.173), Outline.Circle(0.035, 10), Cream))
        .Mirrored(side => side
            .Row(3, (0.185, 0.29, 0), (0.04, 0.42, 0), (shingles, i) =>
                shingles.Box(0, (0.125, 0.035, 0.42), Slate.Darker(0.3f - i * 0.15f), 0.012, (0, 0, -32)))
            .Panel((0.183, 0.15, 0), Outline.Circle(0.06, 12), Cream, (0, 90, 0))
            .Panel((0.186, 0.15, 0), Outline.Circle(0.04, 12), 0x6CC4F0, (0, 90, 0)))
        .Prism((0, 0.01, 0.175), Outline.Arch(0.23, 0.24), 0.02, Cream)
        .Panel((0, 0.01, 0.188), Outline.Arch(0.17, 0.21), 0x4A2830)
        .Beam((0, 0.04, 0.17), (0, 0.005, 0.3), 0.17, 0.02, Timber)
        .Prism((0, 0.475, 0), Arrow, 0.03, Color.White, (90, 0, 0)));

    /// <summary>
    /// The coils rise in steps of 0.07 to 0.08 but are 0.125 in height, so they overlap and leave
    /// no gaps. The dark opening is repeated on four sides and shows whichever way the hive is
    /// turned.
    /// </summary>
    public static Mesh Hive => Once(nameof(Hive), model => model
        .Cylinder(0, 0.2, 0.06, Paint.Shaded(Timber), bevel: 0.015)
        .Each<(double Y, double Width)>([(0.11, 0.37), (0.19, 0.38), (0.27, 0.33), (0.34, 0.24)], (skep, coil) =>
            skep.Blob((0, coil.Y, 0), (coil.Width, 0.125, coil.Width), Paint.Shaded(0xFFC232, 0.55f), 0.95))
        .Blob((0, 0.4, 0), (0.11, 0.08, 0.11), 0xFFD860)
        .Ring(4, 0.172, side => side.Blob((0, 0.19, 0), (0.1, 0.1, 0.05), 0x54301E)));

    /// <summary>
    /// The body is longest along z, which is its direction of travel when a hive's orbit node
    /// carries it round from its place on the x axis.
    /// </summary>
    public static Mesh Bee => Once(nameof(Bee), model => model
        .Detail(1.3, body => body.Blob(0, (0.075, 0.075, 0.11), 0xFFD828))
        .Band((0, 0, 1), 68, 92, 0x30242C)
        .Spot((0, 0, -1), 58, 58, 0x30242C)
        .Mirrored(side => side.Blob((0.04, 0.045, 0), (0.07, 0.015, 0.045), Color.White, turn: (0, 0, 30))));

    /// <summary>
    /// Each part starts a little inside the one below: the cap at 0.37 on a post 0.38 high, so no
    /// seam shows.
    /// </summary>
    public static Mesh GatePost => Once(nameof(GatePost), model => model
        .Block(0, (0.13, 0.38, 0.13), Paint.Shaded(Timber), 0.02)
        .Block((0, 0.37, 0), (0.165, 0.04, 0.165), Cream, 0.015)
        .Blob((0, 0.45, 0), 0.11, Paint.Shaded(Straw)));

    /// <summary>
    /// The tip is at +y. The coop lays the outline flat with a quarter turn about x, which brings
    /// the tip to +z, over the door.
    /// </summary>
    private static Vector2[] Arrow =>
        Outline.Of((-0.035, -0.14), (0.035, -0.14), (0.035, 0.02), (0.1, 0.02), (0, 0.17), (-0.1, 0.02), (-0.035, 0.02));

    /// <summary>Its end posts stand on its very ends, so fences that meet share one.</summary>
    public static Mesh Fence(double length) => Once(nameof(Fence), length, model => model
        .Each([0.1, 0.21], (rail, y) => rail.Box((0, y, 0), (length, 0.06, 0.055), 0xE09A52, 0.014))
        .With(Posts(length, 0.45, post => post
            .Block(0, (0.105, 0.28, 0.105), Paint.Shaded(Timber), 0.018)
            .Cone((0, 0.275, 0), 0.07, 0.035, 0xFFD89A, top: 0.03, sides: 4))));

    /// <summary>What is left to see of a switchable fence while it is down.</summary>
    public static Mesh BarrierSlot(double length) => Once(nameof(BarrierSlot), length, model => model
        .Block(0, (length, 0.022, 0.15), Cream, 0.01)
        .Patch((0, 0.025, 0), length - 0.04, 0.07, 0x6A5058, 0.03));

    /// <summary>
    /// The end posts are set in by 0.085, half of 0.17. Where two barriers meet, their last posts
    /// are thus 0.17 apart, the same as the spacing aimed at within each, and the row runs on
    /// evenly. Fences differ in that their end posts coincide.
    /// </summary>
    public static Mesh Barrier(double length) => Once(nameof(Barrier), length, model => model
        .Box((0, 0.19, 0), (length - 0.17, 0.06, 0.05), Cream, 0.012)
        .With(Posts(length - 0.17, 0.17, post => post
            .Cylinder(0, 0.042, 0.25, Cream)
            .Cylinder((0, 0.07, 0), 0.045, 0.07, Signal)
            .Blob((0, 0.265, 0), (0.115, 0.09, 0.115), Signal))));

    /// <summary>Hangs on the origin and reaches along +x.</summary>
    public static Mesh GateLeaf(double length) => Once(nameof(GateLeaf), length, model => model
        .Each([0.07, 0.2], (rail, y) => rail.Box((length / 2, y, 0), (length, 0.04, 0.065), Color.White))
        .Row(4, (0.12, 0.03, 0), (length - 0.045, 0.03, 0), (picket, i) =>
            picket.Prism(0, Outline.Arch(0.085, 0.27 + i * 0.025), 0.04, Slate)));

    /// <summary>
    /// The spacing is a target: the count is rounded and the posts then spread evenly from end to
    /// end. A length of 1 at 0.45 gives 2.2, rounded to 2 gaps, so 3 posts stand 0.5 apart. The
    /// minimum of 2 keeps a post at both ends of a very short run.
    /// </summary>
    private static Action<Model> Posts(double length, double spacing, Action<Model> post) => model => model
        .Row(Math.Max(2, (int)Math.Round(length / spacing) + 1), (-length / 2, 0, 0), (length / 2, 0, 0), post);

    private static Mesh Once(string name, Func<Model, Model> shape) => Once(name, 0, shape);

    /// <summary>
    /// The shape is ignored when the key is already stored, so a name must belong to one shape, and
    /// any measure that changes the shape must be part of the key. Threads that ask at the same
    /// moment may each build the mesh, but they all receive the one that was stored.
    /// </summary>
    private static Mesh Once(string name, double length, Func<Model, Model> shape) =>
        Built.GetOrAdd((name, length), _ => shape(new Model(detail: 1.15)).Build(occlusion: 0.25f));
}
