/*
 * Draws the building sites that serve as stage 0 of a blueprint. Each public method takes a model,
 * adds to it and returns it, which is the shape Blueprint.Plot expects; Dig is the default there.
 * All but Mooring start from Staked, which lays the floor and sets the fence and the sign, and
 * then add their own things on top. Mooring marks its edge with buoys and floats instead.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Sites;

/// <summary>The sites of a town before anything is built. Each is staked out and has the builders' sign, and no two look alike.</summary>
internal static class Plots
{
    /// <summary>
    /// Floor, posts and garlands follow these two measures, but the things on the plots have fixed
    /// positions and would not move with them. The floor reaches 1.15 to either side and 0.95 to
    /// front and back.
    /// </summary>
    private const double WIDTH = 2.3;
    private const double DEPTH = 1.9;

    /// <summary>What is left of an old stone house.</summary>
    public static Model Ruin(Model m) => Staked(m, Sandstone)
        .At((0, 0, -0.55), _ => BrokenWall(m, 2, 4, 5, 3, 1))
        .At((0.82, 0, 0), (0, 90, 0), _ => BrokenWall(m, 1, 2, 3))
        .Opening((0, 0, -0.42), 0.36, 0.62, DarkWood)
        .Beam((-0.75, 0.05, 0.25), (-0.35, 0.85, -0.45), 0.1, 0.1, DarkWood)
        .Bush((0.95, 0, -0.6), Leaf, Pink)
        .Rock((0.4, 0, 0.35), Stone, 1, 0.9);

    /// <summary>The bare timbers of a shed.</summary>
    public static Model Frame(Model m) => Staked(m, PaleWood)
        .At((0.15, 0, -0.15), _ => m
            .Block(0, (1.5, 0.12, 1.15), Paint.Shaded(Stone), 0.03)
            .OnCorners(1.3, 0.95, _ => m.Post(0, 0.85, Wood, 0.12))
            .FrontAndBack(_ => m
                .Box((0, 0.85, 0.475), (1.5, 0.11, 0.11), Wood)
                .Mirrored(_ => m.Beam((0.78, 0.82, 0.475), (0, 1.42, 0.475), 0.11, 0.11, Brick)))
            .Box((0, 1.42, 0), (0.11, 0.11, 1.25), Wood)
            .Timber((0.1, 0.12, 0))
            .Flag((0, 1.42, 0.475), 0.4, Yellow))
        .Ladder((0.85, 0, 0.75), (0.6, 0.95, 0.4));

    /// <summary>
    /// The count is the number of bricks in a layer, so the stack narrows upward. Layers start at
    /// 0.08, the top of the pallet, then at 0.32 and 0.56; bricks 0.22 high leave a gap of 0.02.
    /// Each layer is centred by its own length and repeated front and back, which makes 12 bricks.
    /// </summary>
    public static Model Brickyard(Model m) => Staked(m, Sandstone)
        .At((0.4, 0, -0.35), (0, -12, 0), _ => m
            .Block(0, (1.15, 0.08, 0.7), PaleWood)
            .Each([3, 2, 1], (_, count) => m.FrontAndBack(_ => m
                .Across((count - 1) * 0.36, 0.36, (0, 0.08 + (3 - count) * 0.24, 0.15), (_, i) => m
                    .Block(0, (0.33, 0.22, 0.28), Paint.Shaded(Brick.Varied(i + count, 0.2f)))))))
        .Lathe((-0.6, 0, -0.35), [(0.55, 0), (0.36, 0.3), (0.14, 0.55), (0.02, 0.6)], Paint.Shaded(Straw))
        .At((-0.45, 0.35, -0.2), _ => Spade(m))
        .Barrow((0.45, 0, 0.5), Stone, 10);

    /// <summary>The builders have pitched their tent.</summary>
    public static Model Camp(Model m) => Staked(m, PaleWood)
        .At((0.35, 0, -0.25), (0, -14, 0), 1.1, _ => m.Tent(0, Teal).Flag((0, 0.85, 0.55), 0.45, Red))
        .Barrel((-0.75, 0, -0.45), 1.3)
        .Timber((0.45, 0, 0.68));

    /// <summary>Woodland that is being cleared.</summary>
    public static Model Thicket(Model m) => Staked(m, Soil.Lighter(0.4f))
        .At((0.65, 0, -0.45), 0, 0.8, _ => m.Pine(Green, 2))
        .At((-0.4, 0, -0.4), 0, 1.7, _ => m.LogPile(0, 15))
        .At((0.35, 0, 0.4), _ => m
            .Lathe(0, [(0.3, 0), (0.22, 0.1), (0.21, 0.3)], Paint.Shaded(DarkWood))
            .Disc((0, 0.303, 0), 0.18, PaleWood)
            .Rod((0, 0.36, 0), (0.42, 0.66, 0), 0.03, Red)
            .Box((0, 0.36, 0), (0.14, 0.22, 0.04), Steel, 0, (0, 0, 35)))
        .At((0.85, 0, 0.5), 0, 1.4, _ => m.Toadstool(0));

    /// <summary>A pit under a tripod.</summary>
    public static Model Dig(Model m) => Staked(m, Soil.Lighter(0.4f))
        .At((0.35, 0, 0.05), _ => m
            .Pool((0, 0.06, 0), Outline.Lumpy(1.15, 1, 3), new Paint(Soil, Gloom))
            .Ring(3, 0, _ => m.Rod((0, 0, -0.62), (0, 1.3, 0.08), 0.045, Gold))
            .Rod((0, 1.15, 0), (0, 0.6, 0), 0.015, Iron)
            .At((0, 0.35, 0), 0, 1.6, _ => m.Bucket(0)))
        .Dome((-0.6, 0, -0.4), 0.48, 0.45, Paint.Shaded(Soil.Lighter(0.15f)))
        .At((-0.6, 0.3, -0.35), _ => Spade(m));

    /// <summary>A plot on the water.</summary>
    public static Model Mooring(Model m) => m
        .OnCorners(2, 1.5, _ => m.Buoy(0))
        .OnEachWall((2, 0, 1.5), (_, width) => m.Across(width - 0.6, 0.28, 0, (_, i) => m.Blob(0, 0.1, i % 2 == 0 ? Yellow : Whitewash)))
        .Afloat(0, raft => raft
            .Deck((0, 0.12, 0), 1.5, 0.9)
            .Barrel((0.5, 0.12, -0.15))
            .Timber((0.25, 0.12, 0.25))
            .At((-0.3, 0.1, 0), sign => sign.HammerSign()));

    /// <summary>
    /// OnEachWall only reads the x and z of its size, so a height of 0 is enough to run a garland
    /// along each edge. It hangs at 0.32, where the red bands of the posts begin, and the negative
    /// gable height makes the pennants point down. The sign takes the corner at -x and +z, so a
    /// plot's own things should leave that free.
    /// </summary>
    private static Model Staked(Model m, Color floor) => m
        .Block(0, (WIDTH, 0.05, DEPTH), Paint.Shaded(floor.Darker(0.08f)), 0.025)
        .OnCorners(WIDTH, DEPTH, _ => m.Post(0, 0.4, Whitewash).Block((0, 0.32, 0), (0.12, 0.1, 0.12), Red))
        .OnEachWall((WIDTH, 0, DEPTH), (_, width) => m.Garland((-width / 2, 0.32, 0), (width / 2, 0.32, 0), (_, i) => m
            .Prism(0, Outline.Gable(0.17, -0.17), 0.01, i % 2 == 0 ? Yellow : Red), 0.36))
        .At((-0.68, 0, 0.72), _ => m.HammerSign());

    /// <summary>
    /// Each number is the height in blocks of one column along x. For 2, 4, 5, 3, 1 the columns
    /// stand from -0.76 to 0.76 and the tallest reaches 1.14. Odd courses shift by 0.07 to look
    /// loosely laid. The index column * 5 + course gives every block its own tint as long as no
    /// column is higher than 5.
    /// </summary>
    private static Model BrokenWall(Model m, params int[] courses) => m.Across((courses.Length - 1) * 0.38, 0.38, 0, (_, column) => m
        .Each(Enumerable.Range(0, courses[column]), (_, course) => m
            .Block((course % 2 * 0.07, course * 0.23, 0), (0.37, 0.22, 0.24), Paint.Shaded(Stone.Varied(column * 5 + course, 0.25f)))));

    /// <summary>
    /// Leans by 16 degrees with the blade at the bottom, around the given point. Callers put that
    /// point up on the side of a heap, so that the blade seems stuck in it.
    /// </summary>
    private static Model Spade(Model m) => m.At(0, (0, 0, 16), _ => m
        .Box((0, 0.12, 0), (0.2, 0.26, 0.03), Steel)
        .Rod((0, 0.2, 0), (0, 0.72, 0), 0.025, Red)
        .Box((0, 0.72, 0), (0.18, 0.05, 0.05), Red));
}
