/*
 * Builds walls with their cladding, and the windows and doors that go into them, as chainable
 * methods on Model. OnEachWall, OnSideWalls and OnRoundWall move the model to the face of a wall
 * and then run the caller's group there, so the group can be drawn as if it faced +z with the wall
 * at z = 0. Storey uses this to run Clad once for each side of its block. Flat details lie a few
 * thousandths in front of what they cover, and those small steps in z have to keep their order or
 * the details vanish.
 */
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Parts;

/// <summary>Walls and what is set into them. Openings face +z; doors stand on their point and windows are centred on it.</summary>
internal static class Walls
{
    /// <summary>
    /// Both the thickness of a log and the distance between logs, so that they touch. A wall 1 high
    /// gets 5 logs, with centres from 0.1 to 0.9.
    /// </summary>
    private const double LOG = 0.2;

    extension(Model m)
    {
        // The block stands on the foot, and OnEachWall tells Clad the width of each side. For a
        // size of (3, 1, 2) the front and back are 3 wide and lie 1 from the middle; the other two
        // are 2 wide and lie 1.5 from it.
        public Model Storey(Xyz foot, Xyz size, Color color, Cladding cladding) => m.At(foot, _ => m
            .Block(0, size, Paint.Shaded(color, 0.2f), 0.02)
            .OnEachWall(size, (_, width) => m.Clad(width, size.Value.Y, color, cladding)));

        /// <summary>Builds a group on all four walls of a box, and tells it how wide the wall is.</summary>
        public Model OnEachWall(Xyz size, Action<Model, double> build) => m.Ring(4, 0, (_, side) => m
            .At((0, 0, size.Value[side % 2 == 0 ? 2 : 0] / 2), _ => build(m, size.Value[side % 2 == 0 ? 0 : 2])));

        /// <summary>Builds a group on the left and on the right wall of a box of that width.</summary>
        public Model OnSideWalls(double width, Action<Model> build) => m.Mirrored(_ => m.At((width / 2, 0, 0), (0, 90, 0), build));

        /// <summary>Builds a group on a round wall, so many degrees from its front.</summary>
        public Model OnRoundWall(double radius, double degrees, Action<Model> build) =>
            m.At(0, (0, degrees, 0), _ => m.At((0, 0, radius), build));

        /// <summary>A round wall that may taper, with single stones picked out.</summary>
        public Model StoneDrum(Xyz foot, double radius, double top, double height, Color color) => m.At(foot, _ => m
            .Cone(0, radius, height, Paint.Shaded(color, 0.25f), top)
            .Each(Enumerable.Range(0, (int)(radius * height * 44)), (_, i) =>
            {
                // Steps of 0.618, wrapped at 1, scatter the stones evenly in height without a
                // random source. They stay 0.1 away from foot and top, and the result is a
                // fraction of the height: at height 1.2, stone 1 has (0.618 + 0.1) / 1.2 = 0.6.
                double level = (i * 0.618 % 1 * (height - 0.2) + 0.1) / height;
                // The radius follows the taper at that level. Setting the stone 0.015 inward
                // leaves 0.02 of its 0.07 depth showing. Steps of 97 degrees come back to the same
                // angle only after 360 stones.
                m.OnRoundWall(double.Lerp(radius, top, level) - 0.015, i * 97, _ => m
                    .Box((0, level * height, 0), (0.19, 0.1, 0.07), color.Varied(i, 0.25f)));
            }));

        // The frame's front is at 0.045, the pane at 0.048 and the bars at 0.052, so each covers
        // the one before. Shutters begin just outside the frame: at width 0.32 their inner edge is
        // at 0.203 and the frame ends at 0.2.
        public Model Window(Xyz at, double width = 0.32, double height = 0.36, Color? shutters = null, bool lit = false) => m.At(at, _ => m
            .Box(0, (width + 0.08, height + 0.08, 0.09), Whitewash)
            .Panel((0, 0, 0.048), Outline.Rectangle(width, height), lit ? Lamplight : Pane)
            .Panel((0, 0, 0.052), Outline.Rectangle(0.03, height), Whitewash)
            .Panel((0, 0, 0.052), Outline.Rectangle(width, 0.03), Whitewash)
            .If(shutters is not null, _ => m.Mirrored(_ => m
                .Box((width * 0.72 + 0.04, 0, 0), (width * 0.42, height + 0.06, 0.12), shutters!.Value))));

        public Model Porthole(Xyz at, double radius, bool lit = false) => m.At(at, _ => m
            .Prism(0, Outline.Circle(radius + 0.045, 12), 0.1, Whitewash)
            .Panel((0, 0, 0.054), Outline.Circle(radius, 12), lit ? Lamplight : Pane));

        // The leaf is deeper than its frame, 0.16 against 0.13, so its face stands out in front of
        // it although both start from the same point.
        public Model Door(Xyz foot, Color color, double width = 0.4, double height = 0.66) => m.At(foot, _ => m
            .Prism(0, Outline.Arch(width + 0.12, height + 0.06), 0.13, Whitewash)
            .Prism(0, Outline.Arch(width, height), 0.16, Paint.Shaded(color))
            .Blob((width * 0.28, height * 0.45, 0.09), 0.06, Gold)
            .Block((0, 0, 0.14), (width + 0.2, 0.06, 0.24), Stone, 0.02));

        /// <summary>A wide double door with crossed braces.</summary>
        public Model BarnDoor(Xyz foot, double width, double height, Color color) => m.At(foot, _ => m
            .Block(0, (width + 0.14, height + 0.07, 0.08), Whitewash)
            .Mirrored(_ => m
                .Block((width / 4 + 0.012, 0, 0), (width / 2 - 0.03, height, 0.1), Paint.Shaded(color))
                .Beam((0.03, 0.03, 0.05), (width / 2 - 0.02, height - 0.02, 0.05), 0.02, 0.055, Whitewash)
                .Beam((0.03, height - 0.02, 0.05), (width / 2 - 0.02, 0.03, 0.05), 0.024, 0.055, Whitewash)));

        /// <summary>A dark, open archway.</summary>
        public Model Opening(Xyz foot, double width, double height, Color frame) => m.At(foot, _ => m
            .Prism(0, Outline.Arch(width + 0.12, height + 0.06), 0.1, frame)
            .Panel((0, 0, 0.055), Outline.Arch(width, height), Gloom));

        // Draws one wall, with x measured from its middle and y from its foot. Masonry shifts its
        // courses by -0.07 and +0.07 in turn to break the joints. A cladding without a case of its
        // own gets just a stone plinth.
        private Model Clad(double width, double height, Color color, Cladding cladding) => cladding switch
        {
            Cladding.Planks => m.Corner(width, height, Whitewash).Across(width - 0.4, 0.2, (0, height / 2, 0.004), (_, _) => m
                .Panel(0, Outline.Rectangle(0.022, height), color.Darker(0.3f))),
            Cladding.Clapboard => m.Corner(width, height, Whitewash)
                .Row((int)(height / 0.16), (0, 0.14, 0.004), (0, height - 0.12, 0.004), _ => m
                    .Panel(0, Outline.Rectangle(width, 0.02), color.Darker(0.28f))),
            Cladding.HalfTimber => m.Corner(width, height, DarkWood)
                .Row(2, (0, 0.04, 0), (0, height - 0.04, 0), _ => m.Box(0, (width, 0.08, 0.05), DarkWood))
                .Mirrored(_ => m.Beam((width / 2, height * 0.5, 0), (width / 2 - 0.26, height, 0), 0.04, 0.06, DarkWood)),
            Cladding.Masonry => m.Row((int)(height / 0.16), (0, 0.1, 0.004), (0, height - 0.1, 0.004), (_, course) => m
                .Across(width - 0.42, 0.3, (course % 2 * 0.14 - 0.07, 0, 0), (_, i) => m
                    .Panel(0, Outline.Rectangle(0.22, 0.11), color.Varied(course * 17 + i, 0.22f)))),
            Cladding.Logs => m.Row((int)Math.Round(height / LOG), (0, LOG / 2, -0.06), (0, height - LOG / 2, -0.06), (_, i) => m
                .Rod((-width / 2 - 0.06, 0, 0), (width / 2 + 0.06, 0, 0), LOG / 2, color.Varied(i))),
            _ => m.Block(0, (width + 0.04, 0.13, 0.05), Stone),
        };

        // Sets a post at the +x end only. As Storey clads all four sides, each corner gets exactly
        // one; a post at both ends would double them.
        private Model Corner(double width, double height, Color color) => m.Block((width / 2 - 0.02, 0, -0.02), (0.1, height, 0.1), color);
    }
}
