/*
 * Draws the boathouse at one of its stages by chaining shapes onto a single model. Draw places the
 * jetty and boat for any stage and calls Shed from stage 2 on. The shed's walls are shared, and
 * the stage then picks what goes on top of them.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Lakeside;

/// <summary>A jetty with a rowing boat, then a shed on piles, then one with a club room on top.</summary>
internal sealed class Boathouse : Blueprint
{
    private static readonly Color Boards = 0xFFCF4D;

    public Boathouse() : base(nameof(Boathouse)) => IsAfloat = true;

    /// <summary>
    /// The jetty, barrel and lamp share x = 0.35 at stage 1 and 0.95 later, which clears the ground
    /// for the shed at x = -0.35. The two offsets must change together, or the lamp leaves the
    /// deck.
    /// </summary>
    protected override Model Draw(Model m, int stage) => m
        .At((stage == 1 ? 0.35 : 0.95, 0, 0.25), (0, 90, 0), _ => m.Deck((0, 0.25, 0), 2.1, 0.62))
        .Afloat((-0.35, 0, stage == 1 ? 0.3 : 0.85), boat => boat.At(0, (0, -90, 0), 1.15, _ => boat.Rowboat(Red)))
        .At((stage == 1 ? 0.35 : 0.95, 0.25, 0), _ => m.Barrel((0.05, 0, -0.4)).LampPost((0.2, 0, 1.1)))
        .If(stage >= 2, _ => m.At((-0.35, 0, -0.25), _ => Shed(m, stage)));

    /// <summary>
    /// Walls start at 0.2 and are 0.9 high, so either top begins at 1.1. At stage 3 a slab 0.08
    /// thick raises the railing and club room to 1.18.
    /// </summary>
    private static Model Shed(Model m, int stage) => m
        .OnCorners(1.6, 1.4, _ => m.Cylinder(0, 0.09, 0.3, DarkWood))
        .Storey((0, 0.2, 0), (1.7, 0.9, 1.5), Boards, Cladding.Clapboard)
        .Opening((0, 0.03, 0.76), 0.95, 0.92, Whitewash)
        .Lifebelt((0.68, 0.75, 0.82))
        .OnSideWalls(1.7, _ => m.Across(0.6, 0.6, (0, 0.7, 0), (_, _) => m.Porthole(0, 0.11)))
        .If(stage == 2, _ => m.GableRoof((0, 1.1, 0), 1.7, 0.6, 1.5, Teal, Boards))
        .If(stage == 3, _ => m
            .Block((0, 1.1, 0.08), (1.95, 0.08, 1.85), PaleWood)
            .Railing((-0.92, 1.18, 0.96), (0.92, 1.18, 0.96), Whitewash, 0.24)
            .Mirrored(_ => m.Railing((0.92, 1.18, 0.96), (0.92, 1.18, -0.7), Whitewash, 0.24))
            .House((0, 1.18, -0.2), (1.3, 0.72, 1.1), Whitewash, Cladding.Clapboard, Teal, 0.6)
            .Across(0.56, 0.56, (0, 1.6, 0.35), (_, _) => m.Window(0, 0.3, 0.36))
            .Mirrored(_ => m.At((0, 2.1, 0.38), (0, 0, 50), _ => m.Rod((0, -0.25, 0), (0, 0.2, 0), 0.02, Red, 0.055)))
            .Flag((0, 2.55, 0.3), 0.45, Red)
            .Bunting((0, 2.5, 0.5), (1.5, 1.35, 1.35)));
}
