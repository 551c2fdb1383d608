/*
 * Describes the orchard village: its sites, its autumn climate and the scenery around the board.
 * The base constructor takes the climate and six placed blueprints, and the LayOut methods draw
 * the land in three areas. Leaves is the palette shared by trees, shrubs, ground litter and the
 * falling leaves. Paths and yards repeat the site positions as plain numbers, so they have to be
 * moved along with a site.
 */
using Paddock.Content.Locations.Grounds;
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Orchard;

/// <summary>A village among fruit trees, on a golden afternoon at harvest time.</summary>
internal sealed class OrchardLocation() : Location(
    "Orchard",
    Autumn,
    new(new CiderPress { Plot = Plots.Frame }, -2.85f, 1.9f, -20),
    new(new Treehouse { Plot = Plots.Thicket }, 0.1f, 7, -6),
    new(new Bakery { Plot = Plots.Ruin }, 3.5f, 3, 22),
    new(new Market { Plot = Plots.Camp }, 0.4f, -0.9f, 6),
    new(new Apiary { Plot = Plots.Dig }, -2.9f, -4.5f, -14),
    new(new Greenhouse { Plot = Plots.Brickyard }, 3, -4.6f, 24))
{
    // Other code picks entries by position, so order and length matter. Autumn pairs entries 1 and
    // 4 with fruit, while fallen and falling leaves use 0, 2 and 3.
    private static readonly Color[] Leaves = [0xFF9A2E, 0x8DBE3A, 0xF2603A, 0xFFC533, 0x74B53C];

    // Seeds must not be negative, since a negative remainder would be an invalid index into
    // Leaves. The poplar test comes first: seed 6 is a poplar, while seed 11 takes Leaves[1] with
    // red fruit. Fallen leaves come from remainders 3, 4 and 5, which map to entries 0, 3 and 2.
    private static readonly Climate Autumn = new()
    {
        Lighting = new()
        {
            ToSun = Vector3.Normalize(new(-0.6f, 0.66f, -0.52f)),
            Sun = new(1.07f, 1.02f, 0.93f),
            Shade = new(0.74f, 0.68f, 0.78f),
        },
        Sky = new(0xFFEDC2, 0xFFA985),
        Ground = new(0x9CBF3E, 0xC6D450),
        Path = 0xF5C896,
        Verge = 0xCE9660,
        Water = new(0xA5EBE4, 0x45BCD6),
        Tree = (m, seed) => seed % 7 == 6
            ? m.Poplar(Gold, seed)
            : m.Tree(Leaves[seed % 5], seed, (seed % 5) switch { 1 => Red, 4 => Yellow, _ => null }),
        Shrub = (m, seed) => (seed % 5) switch
        {
            0 => m.At(0, 0, 1.4, _ => m.Pumpkin(0).Pumpkin((0.26, 0, 0.16))),
            1 => m.Toadstool(0).At((0.2, 0, 0.1), 0, 0.7, _ => m.Toadstool(0)),
            2 => m.Bush(0, Leaves[1], Plum),
            _ => m.Bush(0, Leaves[seed % 4]),
        },
        Sprinkle = (m, seed) => (seed % 6) switch
        {
            0 => m.Flowers(0, seed),
            1 or 2 => m.Tuft(0, 0x86A832),
            _ => m.FallenLeaves(Leaves[seed % 3 == 1 ? 3 : seed % 3], seed),
        },
        Distance = (m, seed) => m.Dome(0, 3.4, 3.3, new Paint(0xFFE2B0, seed % 2 == 0 ? 0xE8B864 : 0xEDA58A)),
        Fence = (m, from, to) => m.RailFence(from, to, Wood),
    };

    // The fences stop at x -1.2 and 1.2 to let the main path through, and the two lantern posts at
    // 1.05 with their bunting form a gate in that gap. The four trees behind it carry the numbers
    // 1, 11, 4 and 16, which as seeds for Autumn's Tree give three trees with red fruit and one
    // with yellow, and no poplar.
    protected override void LayOutTown(Land land) => land
        .Path(0.85, (0.2, -19), (0.6, -11), (-0.2, -7), (0.2, -4), (0.4, -2))
        .Path(0.7, (0.4, 0), (0.7, 3), (0, 4.6), (0.1, 6))
        .Path(0.6, (0, -1), (-1.8, -0.2), (-2.6, 1.1))
        .Path(0.6, (1, -1), (2.6, 0), (3.2, 2))
        .Path(0.55, (0, -6.8), (1.4, -6.7), (2.6, -5.6))
        .Path(0.55, (0, -6.2), (-1.4, -6.4), (-2.6, -5.4))
        .Yard(0.4, -1.1, 4.6, 3.6).Yard(-2.8, 1.7, 3.7, 2.8).Yard(3.4, 2.6, 3.4, 2.9)
        .Fence((-7, -7.6), (-1.2, -7.6)).Fence((1.2, -7.9), (7, -7.9))
        .Draw(m => m.Each([-1.05, 1.05], (_, x) => m.Post((x, 0, -7.7), 1.3, DarkWood, 0.12).Lantern((x, 1.3, -7.7)))
            .Bunting((-1.05, 1.25, -7.7), (1.05, 1.25, -7.7)))
        .Tree(-2.2, -9.9, 1, 0.9).Tree(-4, -10, 11, 0.9).Tree(-2, -12.8, 4, 0.9).Tree(-3.8, -12.9, 16, 0.9)
        .Put(-1.2, -10.4, 0.3, m => m.Crate(0, Red, 20).Ladder((0.45, 0, 0.1), (0.7, 1, -0.2)))
        .Put(3.1, -9.6, 1.2, m => m.Bed(0, 2.6, 3, 0.46, (_, _) => m.At(0, 0, 1.25, _ => m.Pumpkin(0))).Scarecrow((-0.5, 0, -0.75)), 4)
        .Pond(3.2, -12.7, 3, 2)
        .Put(3.2, -12.7, 0, m => m.SwimmingDuck(0, 0.5, AnimalSubType.Brown).Reeds((1.4, 0, -0.5)))
        .Put(4.7, -1.2, 0.6, m => m.Grazing(0, AnimalType.Pig, AnimalSubType.Light), 50)
        .Put(-4.2, -1.4, 0.6, m => m.Grazing(0, AnimalType.Horse, AnimalSubType.Brown), -55)
        .Put(1.5, 4.6, 0.3, m => m.LampPost(0))
        .Put(-0.8, 3.4, 0.4, m => m.Barrow(0, Red), 30)
        .Tree(-3.2, 6.8, 3).Tree(3.6, 6.9, 0)
        .Draw(m => m.Emitting((0, 3, -2), Atmosphere.Fall(7, tumbles: true, Leaves[0], Leaves[2], Leaves[3])));

    // The cider press and apiary appear again here, at a reduced size and in coordinates separate
    // from the town's. The yard and the start of the path belong to the cider press at (3, 1.3).
    protected override void LayOutBeyondBoard(Land land) => land
        .Path(0.6, (2.6, 0.9), (0.9, 1), (0, 2.6), (0.4, 5), (-0.6, 8))
        .Yard(2.9, 1.2, 2.8, 1.7)
        .Building(3, 1.3, BlueprintOf<CiderPress>(), 3, 14, 0.74)
        .Building(-3.1, 4.4, BlueprintOf<Apiary>(), 2, -10, 0.85)
        .Tree(-4.2, 1.1, 1).Tree(-2.8, 1.3, 0).Tree(4.8, 3, 2)
        .Put(-1.4, 0.7, 0.5, m => m.Crate(0, Red, 15).Crate((0.4, 0, 0.15), Yellow, -20));

    // The two trees stand far to the sides and keep the middle open.
    protected override void LayOutBeforeBoard(Land land) => land.Tree(-4.2, 0, 2).Tree(4.2, 0.1, 3);
}
