/*
 * Describes one location as data and layout: the constructor hands the base class a climate and
 * six blueprints with their places, and the overrides dress the town and the land on either side
 * of a level's board. The layouts chain calls on a Land, which adds shapes to its model and notes
 * the ground they take. Trees and fences are not drawn here directly: Land calls back into the
 * climate for them, so a change to the climate shows wherever those calls are made.
 */
using Paddock.Content.Locations.Grounds;
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Highland;

/// <summary>A mountain village in the snow, as the lamps come on.</summary>
internal sealed class HighlandLocation() : Location(
    "Highland",
    Winter,
    new(new Chalet { Plot = Plots.Frame }, -2.8f, 0.9f, -18),
    new(new ClockTower { Plot = Plots.Ruin }, 3.6f, 0.8f, 18),
    new(new Observatory { Plot = Plots.Brickyard }, 2.1f, 6.8f, 12),
    new(new SkiLift { Plot = Plots.Camp }, -1.9f, 6.6f, 4),
    new(new IceRink { Plot = Plots.Dig }, 2.5f, -4.4f, 8),
    new(new Sauna { Plot = Plots.Thicket }, -2.7f, -4.4f, -20))
{
    private static readonly Color Needles = 0x23906E;
    private static readonly Color Crag = 0x7682C4;
    private static readonly Paint Drift = new(0xD3E3FA, Snow);

    // The seed picks the variant, and Scatter numbers its things from 0 in each call: three shrubs
    // are a rock, a small pine and a bush, and the snowdrift first comes with a fourth. Fourteen
    // sprinkles give six stars, as half of the six remainders fall through to the last case. In
    // Distance the peaks have seven sides, and 0.964 is 1.07 × cos(180°/7), the distance from the
    // axis to the middle of a side, so the tongues of snow lie against the faces and not at the
    // corners.
    private static readonly Climate Winter = new()
    {
        Lighting = new()
        {
            ToSun = Vector3.Normalize(new(-0.55f, 0.7f, -0.52f)),
            Sun = new(1.03f, 1, 0.99f),
            Shade = new(0.64f, 0.7f, 0.92f),
        },
        Sky = new(0xFFC2C8, 0x5F6FE0),
        Ground = new(0xB2CFF7, 0xEEF6FF),
        Path = 0xC9A48E,
        Verge = 0xFFFFFF,
        Bank = 0xFFFFFF,
        Water = new(0xD4F5FF, 0x8AD6F7),
        Tree = (m, seed) => m.Pine(seed % 3 == 0 ? 0x2B7F8C : Needles, seed, snowy: true),
        Shrub = (m, seed) => (seed % 4) switch
        {
            0 => m.Rock(0, Crag, seed).Blob((0, 0.28, 0), (0.44, 0.16, 0.44), Snow),
            1 => m.At(0, 0, 0.42, _ => m.Pine(Needles, seed, snowy: true)),
            2 => m.Bush(0, Needles, Red).Blob((0, 0.38, -0.04), (0.34, 0.14, 0.3), Snow),
            _ => m.Dome(0, 0.42, 0.2, Drift).Dome((0.35, 0, 0.12), 0.26, 0.13, Drift),
        },
        Sprinkle = (m, seed) => (seed % 6) switch
        {
            0 => m.Tuft(0, 0x8FB8B8),
            1 => m.Row(3, (-0.15, 0.02, -0.2), (0.15, 0.02, 0.2), (_, i) => m.Disc((i % 2 * 0.1, 0, 0), 0.035, 0xB5C8EE)),
            2 => m.Flower((0, 0.06, 0), 0xB79BFF, 0.07),
            _ => m.Flat((0, 0.02, 0), Outline.Star(0.07, 4, 0.35), Color.White),
        },
        Distance = (m, seed) => m.At(0, (0, seed * 25, 0), (1, 1 + seed % 3 * 0.14, 1), _ => m
            .Pyramid(0, 3.2, 3, 7, new Paint(0xB4AEEA, Crag), 1.05)
            .Pyramid((0, 3, 0), 1.07, 1.45, 7, Snow)
            .Ring(7, 0.964, _ => m.Panel((0, 3, 0), Outline.Gable(0.93, -0.65), Snow, (-33.5, 0, 0)))),
        Fence = (m, from, to) => m.RailFence(from, to, DarkWood)
            .Between(from, to, (_, length) => m.Box((0, 0.375, 0), (length, 0.06, 0.07), Snow, 0.025)),
    };

    // Side paths start inside the yard or on an earlier path, which hides their ends, and stop
    // just short of a building's place: (3.3, 0) leads to the one at (3.6, 0.8). Put does not test
    // for free ground, which lets the festive tree stand in the middle of the yard. The falling
    // snow goes through Draw, so it takes no ground.
    protected override void LayOutTown(Land land) => land
        .Path(0.85, (0.6, -19), (-0.2, -11), (0.4, -8), (-0.3, -4.5), (0.4, -1.5), (0.4, 0))
        .Path(0.6, (0.4, 1), (0.2, 3.6), (1.6, 5.6))
        .Path(0.6, (0.3, 3), (-0.5, 4.2), (-1.2, 5))
        .Path(0.6, (0, -0.6), (-1.4, -0.9), (-2.5, -0.1))
        .Path(0.6, (0.6, -0.6), (2.2, -0.9), (3.3, 0))
        .Path(0.55, (0, -6.2), (-1.2, -6.2), (-2.2, -5.2))
        .Yard(0.4, 0.2, 3, 2.8)
        .Put(0.4, 0.3, 0.8, FestiveTree)
        .Put(-0.9, -2.2, 0.2, m => m.LampPost(0)).Put(-0.9, -7.2, 0.2, m => m.LampPost(0))
        .Put(1.7, 2.9, 0.7, m => m.Snowman(0).At((-0.65, 0, 0), 0, 0.65, _ => m.Snowman(0)), 10)
        .Pond(3.1, -9.6, 3.4, 2.3)
        .Put(-2.6, -11.6, 1, m => m.Igloo(0).Campfire((-1, 0, 0.8)), -20)
        .Put(4.5, 4.2, 0.5, m => m.Grazing(0, AnimalType.Sheep, AnimalSubType.Black), 40)
        .Put(-4.6, -2, 0.4, m => m.Sledge(0, Red), 30)
        .Fence((1.2, -12.4), (6.5, -12.2))
        .Tree(-4.4, -6.9, 1).Tree(4.9, -6.9, 2).Tree(4.6, 6.8, 3)
        .Draw(m => m.Emitting((0, 3, -2), Atmosphere.Fall(22, tumbles: false, Color.White)));

    // Both buildings are fixed at stage 2. Their turns have opposite signs because a positive one
    // points to the viewer's left, so the pair faces inwards. Each takes a circle of 1.4 times its
    // scale, about 1.06 for the first.
    protected override void LayOutBeyondBoard(Land land) => land
        .Path(0.6, (-2.7, 0.7), (-0.7, 0.9), (0.3, 2.6), (-0.2, 5), (0.8, 8))
        .Building(-3, 1.5, BlueprintOf<Chalet>(), 2, -14, 0.76)
        .Building(3.1, 3.7, BlueprintOf<Sauna>(), 2, 16, 0.8)
        .Pond(2.8, 1.25, 2.6, 1.4)
        .Put(0.9, 0.7, 0.4, m => m.Snowman(0), 10, 1.1)
        .Tree(-4.7, 1.2, 0).Tree(4.6, 2.3, 1);

    // Trees placed by hand skip the test for free ground, so it is their x that keeps the middle
    // bare.
    protected override void LayOutBeforeBoard(Land land) => land.Tree(4.2, -0.2, 1).Tree(-4.3, -0.1, 2);

    // Baubles thin out towards the top: rings of 8, 6 and 4 at radii 0.52, 0.405 and 0.29, each
    // 0.43 above the last. Adding the tier to the colour's index shifts the colours from ring to
    // ring.
    private static void FestiveTree(Model m) => m
        .Cylinder(0, 0.6, 0.12, Stone, 0.04)
        .Pine(Needles.Lighter(0.08f), 0)
        .Each([0, 1, 2], (_, tier) => m.Ring(8 - tier * 2, 0.52 - tier * 0.115, (_, i) => m
            .Blob((0, 0.54 + tier * 0.43, 0), 0.13, Bright(i + tier))))
        .Prism((0, 1.85, 0), Outline.Star(0.2), 0.07, Gold)
        .Row(2, (0.45, 0.12, 0.3), (-0.35, 0.12, 0.42), (_, i) => m.Block(0, 0.2, Bright(i * 2), 0.02));
}
