/*
 * Describes the meadow: its building sites, its climate and the scenery laid out around the board.
 * The base constructor receives the name, the climate and the six sites with their plot, position
 * and turn. The three LayOut methods then add paths, water, fields and animals to a Land.
 * Positions are plain numbers that nothing ties together, so moving a site also means moving the
 * path and yard that serve it.
 */
using Paddock.Content.Locations.Grounds;
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Meadow;

/// <summary>A farm on a summer morning.</summary>
internal sealed class MeadowLocation() : Location(
    "Meadow",
    Summer,
    new(new Barn { Plot = Plots.Frame }, 2.2f, 5.6f, 18),
    new(new Windmill { Plot = Plots.Thicket }, -2, 6.4f, -14),
    new(new Silo { Plot = Plots.Brickyard }, 3.6f, 0.9f, 14),
    new(new Farmhouse { Plot = Plots.Ruin }, -2.8f, 0.9f, -20),
    new(new Well { Plot = Plots.Dig }, -1.7f, -4, -12),
    new(new Henhouse { Plot = Plots.Camp }, 2.7f, -4.2f, 20))
{
    // Static because the base constructor call reads it, where instance members are not yet
    // available. The lambdas turn a seed into a repeatable choice by remainder. For shrubs, seeds
    // 0 to 3 give a bush with petals, a plain bush, a bush with petals and a rock; for sprinkles,
    // two seeds in five give flowers.
    private static readonly Climate Summer = new()
    {
        Lighting = new() { ToSun = Vector3.Normalize(new(-0.5f, 0.72f, -0.56f)), Shade = new(0.7f, 0.71f, 0.82f) },
        Sky = new(0xD6F4FF, 0x56B8FA),
        Ground = new(0x72C443, 0x97DB52),
        Path = 0xF8D78F,
        Verge = 0xD9B568,
        Tree = (m, seed) => (seed % 5) switch
        {
            0 => m.Tree(Leaf, seed, Red),
            3 => m.Poplar(0x3BA850, seed),
            _ => m.Tree(seed % 2 == 0 ? 0x3FAF48 : 0x62C440, seed),
        },
        Shrub = (m, seed) => seed % 4 == 3
            ? m.Rock(0, Stone, seed)
            : m.Bush(0, Leaf.Varied(seed), seed % 2 == 0 ? Petal(seed / 2) : null),
        Sprinkle = (m, seed) => seed % 5 < 2 ? m.Flowers(0, seed) : m.Tuft(0, 0x58B23A),
        Distance = (m, seed) => m.Dome(0, 3.2, 3.5, new Paint(0xBFEBC0, seed % 2 == 0 ? 0x7FD08A : 0x8ED6B4)),
    };

    // The footbridge must follow the main path. Halfway between (-0.4, -11) and (0.9, -7) the path
    // is at (0.25, -9), and its slope of 1.3 in 4 is an angle of 18 degrees, which gives the
    // bridge its place and turn. The duck, lilies and reeds repeat the pond's centre for the same
    // reason.
    protected override void LayOutTown(Land land) => land
        .Path(0.85, (0.2, -19), (-0.4, -11), (0.9, -7), (0.5, -3), (0.2, 0), (0.4, 2.6), (1.7, 4.4))
        .Path(0.6, (0.4, 2.2), (-0.6, 3.8), (-1.8, 5.4))
        .Path(0.6, (0.4, -1.8), (-1.2, -1.2), (-2.4, -0.2))
        .Path(0.6, (0.4, -1.6), (2, -1.2), (3.2, 0))
        .Yard(0.4, -1.4, 2.3, 2).Yard(2.1, 5, 3.6, 2.8).Yard(-2, 6.1, 2.7, 2.4).Yard(3.5, 0.7, 2.9, 2.4).Yard(-1.3, -4.2, 3.4, 2.5)
        .Stream(0.7, (-10, -7), (-7, -8), (-4.5, -7.2), (-2, -7.2), (0.4, -9), (3, -10.6), (6, -10), (10, -11.5))
        .Pond(-1.8, -6.85, 2.8, 1.9)
        .Put(0.25, -9, 0.8, m => m.Footbridge(), 18)
        .Put(-1.8, -6.85, 0, m => m
            .SwimmingDuck(0, 0.45, AnimalSubType.Light)
            .Row(3, (1.1, 0.04, 0.3), (0.8, 0.04, -0.5), (_, i) => m.Lily(0, i))
            .Reeds((-1.2, 0, -0.7)).Reeds((1.3, 0, -0.7)).Reeds((0.9, 0, 1.1)))
        .Put(3.4, -6.9, 1.2, m => m.Bed(0, 2.4, 3, 0.4, Vegetable).Scarecrow((1.5, 0, -0.2)), 4)
        .Put(-2.6, -11.6, 1.2, m => m.Bed(0, 2.4, 3, 0.36, (_, i) => m.Sunflower(0, 0.5 + Jitter.Of(i) * 0.1)), -8)
        .Fence((-6.2, -1.9), (-3.6, -2.1), (-3.4, -5.9), (-6, -6.1))
        .Put(-4.3, -3.2, 0.6, m => m.Grazing(0, AnimalType.Cow, AnimalSubType.Light), -50)
        .Put(-4.4, -4.9, 0.6, m => m.Grazing(0, AnimalType.Sheep, AnimalSubType.Light), 30)
        .Fence((1.2, -12.4), (4, -12.8), (7, -12.4))
        .Put(1.4, -0.1, 0.2, m => m.Signpost(0))
        .Put(-0.6, 2, 0.2, m => m.LampPost(0))
        .Put(5, 4.2, 0.5, m => m.Haystack(0))
        .Put(-4.4, 4.4, 0.5, m => m.Haystack(0).HayBale((-0.7, 0, 0.3), 20))
        .Tree(0.1, 8.2, 0)
        .Put(1.6, -5.9, 0, m => m.Butterfly((0, 0.7, 0), Orange))
        .Put(-0.8, 1, 0, m => m.Butterfly((0, 0.9, 0), Whitewash));

    // Uses other coordinates than the town: the barn stands at (-3, 1.5) here, close to where the
    // farmhouse stands there.
    protected override void LayOutBeyondBoard(Land land) => land
        .Path(0.6, (-2.6, 0.9), (-0.9, 1), (0.1, 2.6), (0, 5), (0.6, 8))
        .Yard(-2.9, 1.3, 2.7, 1.8)
        .Building(-3, 1.5, BlueprintOf<Barn>(), 2, -16, 0.78)
        .Building(3, 3.5, BlueprintOf<Windmill>(), 2, 16, 0.8)
        .Pond(2.6, 1.25, 2.9, 1.5)
        .Put(2.6, 1.25, 0, m => m
            .Row(3, (0.8, 0.04, 0.2), (0.3, 0.04, -0.3), (_, i) => m.Lily(0, i)).Reeds((-1.3, 0, -0.5)).Reeds((1.4, 0, -0.4)))
        .Put(-3.1, 5.7, 1.2, m => m.Bed(0, 2, 2, 0.36, (_, i) => m.Sunflower(0, 0.5 + Jitter.Of(i) * 0.1)), -6)
        .Put(0.6, 1, 0, m => m.Butterfly((0, 0.5, 0), Orange))
        .Tree(-4.9, 2.4, 0).Tree(4.9, 2.6, 1);

    // One tree at either side leaves the middle open.
    protected override void LayOutBeforeBoard(Land land) => land.Tree(4.2, 0, 5).Tree(-4.2, 0.1, 2);

    // Seeds 1, 4, 7 and so on give a pumpkin, the rest a cabbage. Assigning to a discard turns the
    // conditional into a statement, which a void method body needs.
    private static void Vegetable(Model m, int seed) => _ = seed % 3 == 1 ? m.Pumpkin(0) : m.Cabbage(0);
}
