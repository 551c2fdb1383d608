/*
 * Models the work hats as recipes that draw onto a Model, one for each trade. For picks the recipe
 * by animal type, and the caller places, scales and builds it. The hats are stacked from simple
 * solids that overlap on purpose, so a change to one radius or height usually means checking its
 * neighbours.
 */
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Skins;

/// <summary>Hats of the trades. Each stands on the origin and fits a head 0.35 wide.</summary>
internal static class WorkHats
{
    private static readonly Color Navy = 0x2E4488;
    private static readonly Color Brass = 0xFFCB2E;
    private static readonly Color Red = 0xF0443E;

    /// <summary>
    /// A type without an arm of its own gets the captain's cap.
    /// </summary>
    public static Action<Model> For(AnimalType type) => type switch
    {
        AnimalType.Cow => Rancher,
        AnimalType.Horse => Ringmaster,
        AnimalType.Pig => Chef,
        AnimalType.Sheep => Gardener,
        AnimalType.Chicken => Firefighter,
        _ => Captain,
    };

    /// <summary>
    /// Both brim and crown are two mirrored blobs that overlap in the middle. The turn of 16
    /// degrees lifts the brim's outer edges, and the gap between the crown's tops forms the crease.
    /// </summary>
    private static void Rancher(Model hat) => hat
        .Mirrored(side => side.Blob((0.07, 0.025, 0), (0.24, 0.035, 0.29), 0xB87238, turn: (0, 0, 16)))
        .Mirrored(side => side.Blob((0.028, 0.08, 0), (0.13, 0.16, 0.18), Paint.Shaded(0xCE8848), 0.75))
        .Cylinder((0, 0.03, 0), 0.102, 0.04, 0x5A3020)
        .Prism((0, 0.085, 0.1), Outline.Star(0.045), 0.015, Brass);

    /// <summary>
    /// The red band must flare with the hat. At its lower edge the hat is about 0.088 wide in
    /// radius and the band 0.094; at its upper edge they are about 0.094 and 0.1.
    /// </summary>
    private static void Ringmaster(Model hat) => hat.At(0, (0, 0, -9), top => top
        .Cylinder(0, 0.15, 0.025, Navy, bevel: 0.01)
        .Cone(0, 0.085, 0.2, Paint.Shaded(Navy.Lighter(0.12f)), top: 0.108)
        .Cone((0, 0.025, 0), 0.094, 0.05, Red, top: 0.1)
        .Box((0, 0.05, 0.098), (0.05, 0.05, 0.015), Brass));

    /// <summary>
    /// The last blob fills the hole that the ring of five puffs leaves in the middle.
    /// </summary>
    private static void Chef(Model hat) => hat
        .Cylinder((0, -0.02, 0), 0.095, 0.13, Color.White)
        .Cylinder((0, 0.01, 0), 0.099, 0.03, Red)
        .Ring(5, 0.07, puff => puff.Blob((0, 0.14, 0), 0.135, Color.White))
        .Blob((0, 0.18, 0), 0.14, Color.White);

    /// <summary>
    /// The brim's profile ends at radius 0.11, that of the crown, and the green band from 0.03 to
    /// 0.07 covers the seam at 0.04.
    /// </summary>
    private static void Gardener(Model hat) => hat
        .Lathe(0, [(0.2, 0), (0.2, 0.012), (0.11, 0.04)], 0xF7D070)
        .Cylinder(0, 0.11, 0.125, Paint.Shaded(0xFFDE86), bevel: 0.04)
        .Cylinder((0, 0.03, 0), 0.115, 0.04, 0x3CAA58)
        .Rod((0.07, 0.05, 0.11), (0.15, 0.15, 0.04), 0.008, 0xFF8426, 0.03)
        .Blob((0.17, 0.19, 0.025), (0.05, 0.08, 0.05), 0x54C848, turn: (0, 0, -30));

    /// <summary>
    /// The dome's profile runs in to radius 0, which closes the top. The badge leans back by 12
    /// degrees to follow the dome.
    /// </summary>
    private static void Firefighter(Model hat) => hat
        .Blob((0, 0, -0.025), (0.35, 0.035, 0.39), Red.Darker(0.2f))
        .Lathe(0, [(0.145, 0), (0.14, 0.06), (0.11, 0.12), (0.06, 0.155), (0, 0.165)], Paint.Shaded(Red))
        .Blob((0, 0.08, -0.01), (0.045, 0.21, 0.27), Brass)
        .Prism((0, 0.03, 0.145), Outline.Arch(0.1, 0.12), 0.02, Brass, (-12, 0, 0));

    private static void Captain(Model hat) => hat
        .Cylinder((0, -0.025, 0), 0.125, 0.075, Navy)
        .Blob((0, 0.075, 0.005), (0.32, 0.09, 0.31), Color.White, turn: (-8, 0, 0))
        .Blob((0, -0.005, 0.12), (0.21, 0.025, 0.14), Navy.Darker(0.4f))
        .Prism((0, 0.05, 0.155), Outline.Star(0.042), 0.02, Brass)
        .Blob((0, 0.125, 0), (0.07, 0.05, 0.07), Red);
}
