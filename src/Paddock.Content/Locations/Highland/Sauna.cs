/*
 * Sets out a bathing place that gains pieces by stage: a tub, then a barrel-shaped cabin, then a
 * six-sided hut. Each piece has a method that draws it around its own origin, and the stage switch
 * decides where it stands. The tub is drawn at every stage but in a new place each time, to make
 * room for what joins it.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Highland;

/// <summary>A steaming tub, then a barrel of a sauna behind it, then a second hut and a deck.</summary>
internal sealed class Sauna() : Blueprint(nameof(Sauna))
{
    private static readonly Color Cedar = 0xDE9250;

    /// <summary>
    /// On the deck, things start at y 0.14, its height, or they would sink into it. The hut starts
    /// at 0 instead, as its middle is on the deck's back edge (0.3 - 1.8 / 2 = -0.6).
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => Tub(m, 0).LogPile((0.9, 0, -0.1)).Bucket((-0.7, 0, 0.4)),
        2 => m.At((0.5, 0, -0.1), _ => Cask(m)).With(_ => Tub(m, (-0.8, 0, 0.4))).LogPile((-0.55, 0, -0.6)),
        _ => m.Deck((0, 0.14, 0.3), 2.9, 1.8)
            .At((0.7, 0.14, -0.15), _ => Cask(m))
            .At((-0.7, 0, -0.6), _ => Hut(m))
            .With(_ => Tub(m, (-0.75, 0.14, 0.65)))
            .Steps((0.6, 0.14, 1.2), 0.6, PaleWood)
            .LampPost((1.35, 0.14, 1.05))
            .FairyLights((1.35, 1, 1.05), (-0.7, 1.85, -0.5))
            .Bucket((0.1, 0.14, 0.95)),
    };

    /// <summary>
    /// Fourteen staves of 0.21 just close the circle, since 2π × 0.46 / 14 is about 0.206; fewer or
    /// narrower ones would leave gaps. The water lies at 0.35, below their tops at 0.42.
    /// </summary>
    private static Model Tub(Model m, Xyz foot) => m.At(foot, _ => m
        .Ring(14, 0.46, (_, i) => m.Block(0, (0.21, 0.42, 0.07), Paint.Shaded(Cedar.Varied(i, 0.16f))))
        .Row(2, (0, 0.1, 0), (0, 0.32, 0), _ => m.Torus(0, 0.5, 0.04, Iron))
        .Pool((0, 0.35, 0), Outline.Circle(0.46), new Paint(0xB8F7F2, Teal.Lighter(0.2f)))
        .Afloat((0.12, 0.36, 0.1), duck => duck.Blob(0, (0.2, 0.14, 0.16), Yellow).Blob((0.06, 0.1, 0), 0.11, Yellow))
        .Emitting((0, 0.45, 0), Atmosphere.Steam));

    /// <summary>
    /// The barrel is drawn upright and then laid down by a quarter turn about x, so y inside that
    /// block becomes depth. The staves are 1.45 long and the core 1.24, which leaves a rim around
    /// the end wall at z 0.62, where the door goes.
    /// </summary>
    private static Model Cask(Model m) => m
        .FrontAndBack(_ => m.Block((0, 0, 0.45), (1, 0.2, 0.14), DarkWood))
        .At((0, 0.7, 0), (90, 0, 0), _ => m
            .Cylinder((0, -0.62, 0), 0.6, 1.24, PaleWood)
            .Ring(18, 0.62, (_, i) => m.Box(0, (0.22, 1.45, 0.07), Cedar.Varied(i, 0.16f)))
            .Row(2, (0, -0.55, 0), (0, 0.55, 0), _ => m.Torus(0, 0.66, 0.05, Iron)))
        .Blob((0, 1.28, -0.05), (0.95, 0.3, 1.35), new Paint(0xD3E3FA, Snow), 0.75)
        .Door((0, 0.2, 0.62), Red, 0.38, 0.76)
        .Porthole((0, 0.72, 0.68), 0.08, lit: true)
        .Chimney((0.15, 1.3, -0.35), 0.4, Iron.Lighter(0.3f));

    /// <summary>
    /// The roof starts at the walls' height of 0.95 and has six sides like them, so the corners
    /// line up.
    /// </summary>
    private static Model Hut(Model m) => m
        .Pyramid(0, 0.68, 0.95, 6, Paint.Shaded(Red), 0.76)
        .Window((0, 0.7, 0.62), 0.3, 0.24, lit: true)
        .Spire((0, 0.95, 0), 0.92, 0.9, Navy.Lighter(0.15f), 6, snowy: true);
}
