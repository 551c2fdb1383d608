/*
 * Shows a telescope in three settings, with the later two sharing one revolving dome. The stage
 * switch builds the drum and then asks for the dome at the drum's height, as nothing measures it.
 * The dome's shell carries the telescope with it, so slit and tube stay in line as it sways. The
 * planets beside the last tower turn on their own.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Highland;

/// <summary>A telescope on a terrace, then under a dome, then on a tower with a model of the planets beside it.</summary>
internal sealed class Observatory() : Blueprint(nameof(Observatory))
{
    private static readonly Color Night = 0x5A5FD6;

    /// <summary>
    /// The y given to the dome repeats the height of the drum, 0.85 and then 1.5, so the two must
    /// change together. On the open terrace the telescope starts at -0.5, which lets it tip about a
    /// point along its tube and not about its end.
    /// </summary>
    protected override Model Draw(Model m, int stage) => stage switch
    {
        1 => m.StoneDrum(0, 0.8, 0.76, 0.26, Stone)
            .Steps((0, 0.26, 0.72), 0.5, Stone)
            .Ring(3, 0, _ => m.Rod((0, 0.26, 0.3), (0, 0.85, 0), 0.03, DarkWood))
            .Swaying((0, 0.88, 0), (0, 25, 0), 9, mount => mount.At(0, (50, 70, 0), 0.65, _ => Telescope(mount, -0.5))),
        2 => m.StoneDrum(0, 0.85, 0.8, 0.85, Sandstone).Door((0, 0, 0.81), Night).With(_ => Cupola(m, 0.85, 0.8)),
        _ => m.At((0.3, 0, 0), _ => m
                .StoneDrum(0, 0.98, 0.88, 1.5, Sandstone)
                .Door((0, 0, 0.94), Night)
                .Each([-50, 0, 50], (_, side) => m.OnRoundWall(0.9, side, _ => m.Porthole((0, 1.08, 0), 0.11, lit: true)))
                .Cylinder((0, 1.42, 0), 1.12, 0.08, Snow)
                .RoundRailing((0, 1.5, 0), 1.08, Gold, 0.2)
                .With(_ => Cupola(m, 1.5, 0.92)))
            .At((-1.1, 0, 0.25), _ => m.StoneDrum(0, 0.42, 0.36, 0.8, Sandstone).Dome((0, 0.8, 0), 0.44, 0.14, Snow).With(_ => Orrery(m))),
    };

    /// <summary>
    /// The shell is drawn with a radius of one and scaled here, so its numbers are fractions of the
    /// dome's radius.
    /// </summary>
    private static Model Cupola(Model m, double y, double radius) =>
        m.At((0, y, 0), (0, 50, 0), radius, _ => m.Swaying(0, (0, 22, 0), 14, dome => Shell(dome)));

    /// <summary>
    /// The dark band has a radius of 1.03 against the dome's 1, so it stands out as a slit, with
    /// gold rims at 0.19 to either side. The telescope tilts about x alone and so stays in the
    /// middle of it; starting 0.5 out, it ends near 1.85, well outside the dome. The stars keep to
    /// the flanks, clear of the slit.
    /// </summary>
    private static Model Shell(Model dome) => dome
        .Cylinder(0, 1.04, 0.14, Whitewash)
        .Dome((0, 0.14, 0), 1, 1, new Paint(Night.Darker(0.2f), Night.Lighter(0.35f)))
        .Cylinder((0.17, 0.14, 0), 1.03, 0.34, Navy.Darker(0.5f), 0, (0, 0, 90))
        .Mirrored(_ => dome.Torus((0.19, 0.14, 0), 1, 0.09, Gold, (0, 0, 90)))
        .Each<Xyz>([(-20, -50, 0), (-42, -85, 0), (-18, -120, 0), (-55, -60, 0), (-25, 60, 0), (-40, 100, 0)], (_, toward) => dome
            .At((0, 0.14, 0), toward, _ => dome.Prism((0, 0, 0.99), Outline.Star(0.13), 0.04, Yellow)))
        .At((0, 0.2, 0), (48, 0, 0), _ => Telescope(dome, 0.5));

    /// <summary>Points along +y, from so far up.</summary>
    private static Model Telescope(Model m, double from) => m.At((0, from, 0), _ => m
        .Cone(0, 0.11, 0.7, Gold, 0.15)
        .Cylinder((0, 0.7, 0), 0.19, 0.5, Whitewash)
        .Cylinder((0, 1.2, 0), 0.23, 0.14, Red)
        .Disc((0, 1.345, 0), 0.17, Pane));

    /// <summary>
    /// Heights count from the ground, and 0.8 is the top of the drum below. The ring's radius is 0
    /// because it is there to turn the three arms; each arm itself reaches out 0.38.
    /// </summary>
    private static Model Orrery(Model m) => m
        .Rod((0, 0.8, 0), (0, 1.35, 0), 0.03, Gold)
        .Blob((0, 1.42, 0), 0.3, new Paint(Orange, Yellow))
        .Spinning((0, 1.15, 0), (0, 1, 0), 6, arms => arms.Ring(3, 0, (_, i) => arms
            .Tube([0, (0, 0.02, 0.34), (0, 0.2, 0.38)], 0.014, Gold)
            .Blob((0, 0.26, 0.38), 0.15, Bright(i * 2))));
}
