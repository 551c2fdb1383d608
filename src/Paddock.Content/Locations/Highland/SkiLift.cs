/*
 * Raises a ski hill with the stage and, from stage 2, strings a cableway to its top. The stage
 * first fixes the summit and the two ends of the line, and the rest is placed from those, so
 * pylons, cables and flags follow when the hill changes. The cableway draws two parallel cables,
 * each with a car that is either an open chair or a closed cabin.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;
using static Paddock.Content.Locations.Parts.Swatches;

namespace Paddock.Content.Locations.Highland;

/// <summary>A knoll with a marked run, then a chair lift up a hill, then cable cars to a peak with a hut.</summary>
internal sealed class SkiLift() : Blueprint(nameof(SkiLift))
{
    private static readonly Color Crag = 0x7F8AC4;

    protected override Model Draw(Model m, int stage)
    {
        // Gives 0.7, 1.2 and 1.7 for the three stages.
        double summit = 0.2 + stage * 0.5;
        // Cabins get a higher lower end, which carries the cable well above the hut that stands
        // there at stage 3.
        float station = stage == 3 ? 1.55f : 1.15f;
        // The top is about 0.16 from the hill's axis at (0.6, -0.4), inside the summit's radius of
        // 0.3, so a pylon or flag has ground under it.
        Xyz top = (0.75, summit, -0.45), foot = (-1.45, 0, 0.35);
        // The rocks' angles leave the front open for the run, whose three flags step left, right,
        // left down the slope. The cable's ends repeat the heights of the pylons, the station's
        // and 0.95, so each pair must be changed together.
        return m
            .Lathe((0.6, 0, -0.4), [(0.75 + stage * 0.15, 0), (0.72 + stage * 0.04, summit * 0.45), (0.5, summit * 0.9), (0.3, summit)],
                new Paint(0xA9BEF0, Snow))
            .At((0.6, 0, -0.4), _ => m.Each([-75, -40, 35, 70, 110], (_, side) => m.OnRoundWall(0.65 + stage * 0.12, side, _ => m
                .Rock(0, Crag, side, 0.5 + stage * 0.32))))
            .Row(3, (0.6, summit * 0.7, 0.25), (0.7, 0, 1.05), (_, i) => m.At((i % 2 * 0.4 - 0.2, 0, 0), _ => m
                .Post(0, 0.4, Iron, 0.03)
                .Prism((0, 0.3, 0), Outline.Of((0, -0.1), (0, 0.1), (0.24, 0)), 0.02, i % 2 == 0 ? Red : Blue)))
            .At((1.4, 0, 0.5), 0, 0.3 + stage * 0.08, _ => m.Pine(Green, 1, snowy: true))
            .If(stage == 1, _ => m.Flag(top, 0.6, Red).Sledge((-0.6, 0, 0.5), Blue))
            .If(stage >= 2, _ => Cableway(m, foot.Value + Vector3.UnitY * station, top.Value + Vector3.UnitY * 0.95f, hasCabins: stage == 3)
                .At(foot, _ => Pylon(m, station))
                .At(top, _ => Pylon(m, 0.95)))
            .If(stage == 3, _ => m
                .Flag(top.Value + Vector3.UnitY, 0.5, Yellow)
                .At((-1.5, 0, 0.45), (0, 90, 0), _ => m.House(0, (0.7, 0.55, 0.85), Teal, Cladding.Planks, Red, 0.25, snowy: true))
                .Window((-1.5, 0.3, 0.8), 0.4, 0.22, lit: true));
    }

    /// <summary>
    /// The wheel is centred on the given height, from 0.04 below to 0.04 above, so the cable meets
    /// it halfway.
    /// </summary>
    private static Model Pylon(Model m, double height) => m
        .Block(0, (0.4, 0.1, 0.4), Stone, 0.03)
        .Mirrored(_ => m.Beam((0.14, 0, 0), (0.03, height, 0), 0.1, 0.1, Red))
        .Cylinder((0, height - 0.04, 0), 0.3, 0.08, Gold, 0.03)
        .Dome((0, height + 0.04, 0), 0.2, 0.1, Snow);

    private static Model Cableway(Model m, Vector3 low, Vector3 high, bool hasCabins)
    {
        // A level vector square to the line, 0.28 long, which puts the cables 0.56 apart. The ends
        // must not be straight above one another: the cross product would be zero and could not be
        // normalized.
        var aside = Vector3.Normalize(Vector3.Cross(high - low, Vector3.UnitY)) * 0.28f;
        // A car swings about the middle of the line by 0.22 × (sine - 0.2) of its length, so from
        // 0.264 below to 0.176 above, and stays clear of both pylons. One phase is one whole sine,
        // so the loop closes without a jump.
        return m.Each([-1f, 1f], (_, side) => m
            .Rod(low + aside * side, high + aside * side, 0.016, Iron)
            .Moving((low + high) / 2 + aside * side, 10,
                (loop, car) => loop.Move(car, phase => (high - low) * 0.22f * (float.SinPi(2 * phase) - 0.2f)),
                car => Car(car, side < 0 ? Red : Yellow, hasCabins)));
    }

    /// <summary>
    /// Hangs down from the cable at y 0. The panes are 0.01 larger than the cabin, 0.37 against
    /// 0.36 in depth and 0.43 against 0.42 in width, so they show on opposite sides without being
    /// cut in.
    /// </summary>
    private static Model Car(Model m, Color color, bool isCabin) => m
        .Rod(0, (0, -0.36, 0), 0.018, Iron)
        .If(!isCabin, _ => m.Block((0, -0.48, 0.06), (0.36, 0.05, 0.2), color).Block((0, -0.48, -0.03), (0.36, 0.2, 0.04), color))
        .If(isCabin, _ => m
            .Box((0, -0.38, 0), (0.42, 0.42, 0.36), Paint.Shaded(color, 0.2f), 0.08)
            .Box((0, -0.33, 0), (0.3, 0.15, 0.37), Pane)
            .Box((0, -0.33, 0), (0.43, 0.15, 0.24), Pane));
}
