/*
 * Draws a coop around a hen and a nest that are present at any stage. The house of stage 2 stays
 * in place under stage 3, which adds a lookout, an egg and a run to it, so a change to the shared
 * block shows in both. Nest is drawn through With, which lets a helper method sit inside the call
 * chain.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Meadow;

/// <summary>A tent of a coop, then a house on stilts, then one with a lookout, a run and a giant egg.</summary>
internal sealed class Henhouse() : Blueprint(nameof(Henhouse))
{
    private static readonly Color Boards = 0xFFD35C;

    /// <summary>
    /// Deck, house and ramp share the floor height 0.42, and the front wall lies at -0.3 + 0.95 / 2
    /// = 0.175, hence the opening at 0.18. Mirrored repeats its parts at the opposite x, so the
    /// front fence from 0.4 to 1.35 leaves a gateway 0.8 wide.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .Grazing((-0.75, 0, 0.75), AnimalType.Chicken, AnimalSubType.Light, 30)
        .With(_ => Nest(m, (0.8, 0, 0.65)))
        .If(stage == 1, _ => m.GableRoof((0, 0.12, 0), 1, 0.8, 0.9, Green, Boards).Opening((0, 0.1, 0.45), 0.3, 0.4, Whitewash))
        .If(stage >= 2, _ => m
            .Deck((0, 0.42, -0.3), 1.3, 1.1)
            .House((0, 0.42, -0.3), (1.1, 0.68, 0.95), Boards, Cladding.Clapboard, Green, 0.5)
            .Opening((0, 0.44, 0.18), 0.32, 0.44, Whitewash)
            .Porthole((0, 1.24, 0.18), 0.08)
            .Beam((0, 0.42, 0.22), (0, 0.02, 0.95), 0.32, 0.04, PaleWood)
            .Row(4, (0, 0.39, 0.34), (0, 0.1, 0.85), _ => m.Box(0, (0.32, 0.035, 0.04), DarkWood))
            .Mirrored(_ => m
                .Block((0.7, 0.45, -0.3), (0.34, 0.3, 0.7), Paint.Shaded(Red), 0.02)
                .Box((0.73, 0.8, -0.3), (0.44, 0.05, 0.78), Whitewash, 0, (0, 0, -18))))
        .If(stage == 3, _ => m
            .House((0, 1.45, -0.35), (0.5, 0.42, 0.5), Boards, Cladding.Planks, Red, 0.26)
            .Opening((0, 1.62, -0.1), 0.17, 0.24, Whitewash)
            .Blob((0, 2.42, -0.35), (0.32, 0.42, 0.32), new Paint(Gold, Yellow.Lighter(0.4f)))
            .Mirrored(_ => m
                .PicketFence((0.4, 0, 1.25), (1.35, 0, 1.25), Whitewash)
                .PicketFence((1.35, 0, 1.25), (1.35, 0, -0.7), Whitewash)
                .Post((1.35, 0, -0.75), 1.2, Wood, 0.06)
                .Bunting((1.35, 1.18, -0.75), (0.25, 1.85, -0.35)))
            .Grazing((1, 0, 0.15), AnimalType.Chicken, AnimalSubType.Brown, -20));

    /// <summary>
    /// The three eggs lie 0.07 from the centre, within the straw ring of radius 0.18.
    /// </summary>
    private static Model Nest(Model m, Xyz foot) => m.At(foot, _ => m
        .Torus((0, 0.06, 0), 0.18, 0.13, Straw)
        .Ring(3, 0.07, _ => m.Blob((0, 0.12, 0), (0.12, 0.16, 0.12), Whitewash)));
}
