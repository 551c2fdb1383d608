/*
 * Draws a rink that grows by addition: the ice and its edge come at each stage, and conditions on
 * the stage add the rest in one chain. The whole is scaled by the stage as well, so positions are
 * written for the full size of stage 3. Moving things are built in the model that their callback
 * receives, which lets a skater sway while it circles.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Highland;

/// <summary>A frozen puddle, then a rink with boards and a skater, then one with lights, a kiosk and a sculpture.</summary>
internal sealed class IceRink() : Blueprint(nameof(IceRink))
{
    private static readonly Paint Ice = new(0xC9F1FF, 0x7FD2FA);

    /// <summary>
    /// The scale runs 0.7, 0.85, 1. Ice and edge are also squeezed to 0.8 in depth, so the ice
    /// reaches 1.2 from front to middle, and the skater's circle of 0.8 stays on it. From stage 2
    /// the edge is made of boards, and leaving out number 0 opens a way in.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m.At(0, 0, 0.55 + stage * 0.15, _ => m
        .At(0, 0, (1, 1, 0.8), _ => m
            .Pool((0, 0.05, 0), Outline.Circle(1.5, 28), Ice, 0.5)
            .Ring(20, 1.52, (_, i) => _ = stage == 1
                ? m.Blob((0, 0.04, 0), (0.6, 0.28, 0.34), new Paint(0xC5D8F7, Snow))
                : m.If(i > 0, _ => m
                    .Block(0, (0.5, 0.24, 0.07), Whitewash).Block((0, 0.24, 0), (0.51, 0.06, 0.12), i % 2 == 0 ? Red : Blue))))
        .Ribbon((0, 0.06, 0), [.. Outline.Circle(0.8, 20).Take(13)], 0.03, Whitewash)
        .Emitting((0, 0.15, 0), Atmosphere.Twinkles(2, 1.4f))
        .If(stage == 1, _ => m.Bench((0.6, 0, -1.5)).Sledge((-0.3, 0.05, 0.1), Red))
        .If(stage >= 2, _ => m
            .Circling((0, 0.05, 0), 0.8, 7, skater => Skater(skater, AnimalType.Duck, AnimalSubType.Light))
            .Mirrored(_ => m.LampPost((1.4, 0, -0.85))))
        .If(stage == 3, _ => m
            .Spinning((0, 0.05, 0), (0, 1, 0), 9, sculpture => sculpture
                .Pyramid(0, 0.26, 0.45, 6, Ice, 0.1)
                .Ring(3, 0, _ => sculpture.Prism((0, 0.72, 0), Outline.Star(0.32, 6, 0.45), 0.04, new Paint(Water, Color.White))))
            .At((0, 0, -1.6), _ => Kiosk(m))
            .Mirrored(_ => m
                .Post((1.6, 0, 0.25), 1.15, Red, 0.06)
                .FairyLights((1.6, 1.15, 0.25), (1.4, 1, -0.85))
                .Bunting((1.4, 1, -0.85), (0.4, 1, -1.25)))));

    /// <summary>
    /// The animal comes from its species as a finished node, so it is added as a fixture and not as
    /// shapes.
    /// </summary>
    private static Model Skater(Model m, AnimalType type, AnimalSubType coat) =>
        m.Swaying(0, (0, 14, 9), 1.2, body => body.Fixture(0, () => Species.Of(type).Assemble(coat).Node.Scaled(1.15f)));

    /// <summary>
    /// Its walls end at z 0.325, and the window sits at 0.33 so that it shows.
    /// </summary>
    private static Model Kiosk(Model m) => m
        .House(0, (1, 0.8, 0.65), Plum.Lighter(0.2f), Cladding.Planks, Red, 0.45, snowy: true)
        .Window((0, 0.52, 0.33), 0.56, 0.3, lit: true)
        .Flag((0, 1.4, 0.2), 0.45, Gold);
}
