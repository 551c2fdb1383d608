/*
 * Describes the lakeside village to the Location base class: its climate, its six sites and the
 * layout of the country round them. The base class takes the sites' ground, calls LayOutTown and
 * then scatters the climate's trees, shrubs and flowers over what is left. Shore serves both the
 * beach in LayOutTown and the water colour in GroundAt, so the two agree. The other two layouts
 * dress the surroundings of the game board.
 */
using Paddock.Content.Locations.Grounds;
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Lakeside;

/// <summary>A harbour village on a bright, breezy day.</summary>
internal sealed class LakesideLocation : Location
{
    /// <summary>
    /// The water's edge from x = -11 to 11, beyond both sides of the country, which ends at ±10.
    /// DistanceBeyond is positive on the lake's side.
    /// </summary>
    private static readonly Shoreline Shore =
        new((-11, 4.6), (-6, 3.6), (-3, 3.2), (-0.6, 1.9), (0.9, -0.4), (3, -1.5), (6, -1.2), (11, 1));

    /// <summary>
    /// The remainder of the seed picks the variant, so a given seed gives the same kind of plant
    /// again. For trees, 4 gives the pink one, 5 a pine and 6 a poplar. Shrub seeds 2 and 3 both
    /// fall to the bush, where the parity then picks blue or pink flowers.
    /// </summary>
    private static readonly Climate Breeze = new()
    {
        Lighting = new()
        {
            ToSun = Vector3.Normalize(new(-0.45f, 0.76f, -0.56f)),
            Sun = new(1.02f, 1.02f, 1),
            Shade = new(0.68f, 0.74f, 0.88f),
        },
        Sky = new(0xEAFBFF, 0x6FC6FF),
        Ground = new(0x4FC073, 0x7FDB7C),
        Path = 0xFBE9B8,
        Verge = 0xDCC68C,
        Bank = 0xFBE9B8,
        Water = new(0x8CEBF2, 0x2FAAEE),
        Tree = (m, seed) => (seed % 4) switch
        {
            0 => m.Tree(0xFFB4D8, seed, Whitewash),
            1 => m.Pine(0x2FA568, seed),
            2 => m.Poplar(0x44B868, seed),
            _ => m.Tree(0x3CB45C, seed),
        },
        Shrub = (m, seed) => (seed % 4) switch
        {
            0 => m.Rock(0, Stone, seed),
            1 => m.Reeds(0).Reeds((0.2, 0, 0.1)),
            _ => m.Bush(0, 0x36AE5E, seed % 2 == 0 ? 0x9CC4FF : Pink),
        },
        Sprinkle = (m, seed) => seed % 3 == 0 ? m.Flowers(0, seed % 2 == 0 ? seed * 2 : 4) : m.Tuft(0, 0x3CAC62),
        Distance = (m, seed) => m.Dome(0, 2.8, 2.3 + seed % 3 * 0.45, new Paint(0xC4F0EE, seed % 2 == 0 ? 0x6CCBA4 : 0x86C8DC)),
        Fence = (m, from, to) => m.RopeFence(from, to),
    };

    /// <summary>
    /// Order matters: the map picture shows the first three sites, here the fish shop, lighthouse
    /// and watermill. Hills is set after the base constructor has run, and HeightAt reads it when
    /// the ground is made, so it must not be read earlier.
    /// </summary>
    public LakesideLocation() : base(
        "Lakeside",
        Breeze,
        new(new FishShop { Plot = Plots.Frame }, -2.9f, 0.5f, -18),
        new(new Lighthouse { Plot = Plots.Ruin }, 2.9f, 6.9f, 12),
        new(new Watermill { Plot = Plots.Brickyard }, 2.8f, -4.3f, 10),
        new(new Gazebo { Plot = Plots.Thicket }, -2.5f, -4.3f, -10),
        new(new Boathouse { Plot = Plots.Mooring }, 3.4f, 1.4f, 24),
        new(new Sailboat { Plot = Plots.Mooring }, -1.4f, 6.2f, -12)) => Hills = 0;

    /// <summary>
    /// Colours the lake without changing its height. The depth beyond the shore becomes a place
    /// from 0 to 1 in the water's gradient, and the swell makes the bands uneven. Without swell,
    /// the colour stays at the start up to about 0.5 from the shore, is halfway at 2.3 and reaches
    /// the end at 4.
    /// </summary>
    protected override Color GroundAt(Vector2 point) => Shore.DistanceBeyond(point) is > 0 and var depth
        ? Climate.Water.At(Math.Clamp(depth / 3.5f - 0.15f + Jitter.Swell(point * 1.4f) * 0.14f, 0, 1))
        : base.GroundAt(point);

    /// <summary>
    /// Several coordinates depend on each other. The footbridge at (0.05, -8.95) stands where the
    /// main path crosses the stream, so it must move with either. The island is centred by the
    /// lighthouse's site, and its pale outline is 0.3 wider and 0.007 lower than the sand, so that
    /// it shows only as a rim.
    /// </summary>
    protected override void LayOutTown(Land land) => land
        .Beach(Shore)
        .Path(0.8, (-0.6, -19), (0.3, -11), (-0.2, -7), (0.2, -3.5), (-0.5, -1), (-0.3, 1))
        .Path(0.6, (-0.2, -1.8), (-1.6, -1.4), (-2.6, -0.4))
        .Path(0.55, (0, -6.4), (-1.3, -6.5), (-2.3, -5.4))
        .Path(0.55, (0.1, -4), (0.9, -4.6), (1.7, -4.4))
        .Yard(-2.8, 0.3, 3.6, 2.8)
        .Stream(0.8, (11, -4), (6.5, -5.6), (4, -5.55), (2, -5.2), (1.3, -6.6), (1.6, -8.4), (-1, -9.3), (-4, -8.8), (-10, -11))
        .Put(0.05, -8.95, 0.8, m => m.Footbridge(), -14)
        .Put(2.9, 6.8, 1.8, m => m
            .Flat((0, 0.012, 0), Outline.Lumpy(3.7, 3.1, 1), Climate.Bank)
            .Flat((0, 0.005, 0), Outline.Lumpy(4, 3.4, 1), Whitewash)
            .Each([70, 110, 200, 255, 300], (_, angle) => m.OnRoundWall(1.65, angle, _ => m.Rock(0, Stone, angle, 1.2))))
        .Put(0.1, 2.9, 0, m => m
            .At(0, (0, 90, 0), _ => m.Deck((0, 0.2, 0), 2.6, 0.7)).LampPost((-0.25, 0.2, -1.15)).Barrel((0.15, 0.2, -0.7)), 20)
        .Put(1.2, 3.9, 0, m => m.Afloat(0, boat => boat.Rowboat(Orange)), 60)
        .Put(-4.2, 5.8, 0, m => m.SwimmingDuck(0, 0.6, AnimalSubType.Light))
        .Put(5.6, 4.2, 0, m => m.Afloat(0, buoy => buoy.Buoy(0)))
        .Put(-4, 8.6, 0, m => m.Rock(0, Stone, 2, 1.6).Rock((-0.6, 0, 0.2), Stone, 5))
        .Put(0.6, -0.6, 0.4, m => m.Parasol(0, Orange).Bucket((-0.3, 0, 0.3)))
        .Draw(m => m
            .Row(4, (-5.6, 0.03, 4.9), (-4.4, 0.03, 4.5), (_, i) => m.Lily((0, 0, Jitter.Of(i) * 0.3), i))
            .Emitting((0, 0.15, 6), Atmosphere.Twinkles(12, 7))
            .Gull((1.4, 3.4, 5), 2).Gull((-1.5, 2.8, 2), 1.4))
        .Put(3.2, -9.4, 0.9, m => m.Tent(0, Orange).Campfire((0.9, 0, 0.8)), 20)
        .Put(-3, -11.6, 0.7, m => m.Grazing(0, AnimalType.Sheep, AnimalSubType.Black), -30)
        .Put(-0.9, -2.6, 0.2, m => m.Signpost(0))
        .Fence((1.2, -12.3), (6, -12.6))
        .Tree(-4.6, -2.2, 0).Tree(-4.2, -7.4, 4, 0.85).Tree(5, -2.9, 1);

    /// <summary>
    /// Uses the blueprints of this location's own sites. BlueprintOf throws unless exactly one site
    /// matches, so removing the lighthouse or sailboat, or adding a second, breaks this layout.
    /// </summary>
    protected override void LayOutBeyondBoard(Land land) => land
        .Pond(0.6, 4.7, 15, 8)
        .Put(-3.1, 2, 0, m => m.Flat((0, 0.04, 0), Outline.Lumpy(2.3, 2, 1), Climate.Bank).Rock((-1.1, 0, 0.5), Stone, 1))
        .Building(-3.1, 1.9, BlueprintOf<Lighthouse>(), 2, -12, 0.76)
        .Building(3.1, 2.9, BlueprintOf<Sailboat>(), 2, 14, 0.74)
        .Put(2.4, 1.2, 0.5, m => m.At(0, (0, 90, 0), _ => m.Deck((0, 0.2, 0), 1.3, 0.6)).Afloat((0.8, 0, -0.2), boat => boat
            .At(0, (0, 70, 0), _ => boat.Rowboat(Orange))))
        .Draw(m => m
            .Row(4, (-1.3, 0.04, 1.3), (0, 0.04, 1.2), (_, i) => m.Lily((0, 0, Jitter.Of(i) * 0.2), i))
            .Afloat((-2.3, 0, 4.8), buoy => buoy.Buoy(0))
            .Rock((3.6, 0, 5.6), Stone, 3, 1.5)
            .Reeds((3.7, 0, 1.1)).Reeds((-4.1, 0, 1.4)).Reeds((-1.2, 0, 0.7)))
        .Tree(4.7, 0.8, 0, 0.9);

    protected override void LayOutBeforeBoard(Land land) => land.Tree(4.2, 0, 0).Tree(-4.2, 0.1, 1);
}
