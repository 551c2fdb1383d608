/*
 * Makes a location's map picture by photographing a small model island. PictureOf sets up the shot
 * and puts the buildings on the node that Island returns. Island uses the location's climate for
 * ground, water and plants, so the picture follows its colours.
 */
using Paddock.Content.Locations.Parts;
using Paddock.Content.Locations.Sites;
using Paddock.Content.Shapes;

namespace Paddock.Content.Locations;

/// <summary>A location's picture on the map: a piece of its ground with its first three buildings.</summary>
internal static class MapIslands
{
    private static readonly Photo Shot = new() { Size = new(560, 440), Yaw = 0, Pitch = 26, Fill = 0.98f, HasShadows = true };
    /// <summary>
    /// Zip stops at the shorter list, so these three places limit the picture to the first three
    /// sites.
    /// </summary>
    private static readonly (float X, float Z, float Turn)[] Places = [(0.1f, 0.8f, 12), (2.1f, -0.8f, -18), (-2.1f, -0.8f, 20)];

    private static readonly (double X, double Z, double Scale, int Seed)[] Trees =
        [(3.2, 0.7, 0.75, 0), (-3.4, 0.4, 0.7, 1), (0.5, -2.2, 0.95, 2), (-0.7, -2.1, 0.8, 4)];

    /// <summary>
    /// Runs inside Location's constructor, so Name, Climate and Sites must be set before the call.
    /// </summary>
    public static Sprite PictureOf(Location location) => Shot.Of($"{location.Name} on the map", () => Island(location).Holding(
        location.Sites.Zip(Places, (site, place) => site.Blueprint.StageOf(Blueprint.STAGES).Create()
            .At(place.X, 0, place.Z).Turned(0, place.Turn, 0).Scaled(0.85f))));

    private static Node Island(Location location)
    {
        // The ground's top lies at y = 0, where the buildings stand. Only the base is squashed to
        // 0.76 in depth, from 4 to 3.04; what follows keeps its proportions but must stay within
        // that oval.
        var climate = location.Climate;
        return new Model(detail: 0.8)
            .At(0, 0, (1, 1, 0.76), m => m
                .Cylinder((0, -0.24, 0), 4, 0.24, new Paint(climate.Ground.Bottom.Darker(0.3f), climate.Ground.Top), 0.12)
                .Lathe((0, -0.95, 0), [(3.2, 0), (3.7, 0.25), (3.9, 0.72)], Paint.Shaded(Swatches.Wood, 0.5f))
                .Ring(17, 3.8, (_, i) => m.Blob((0, -0.5 + Jitter.Of(i) * 0.1, 0), (0.4, 0.24, 0.2), Swatches.Sandstone.Varied(i))))
            .Flat((0.1, 0.01, 1.3), Outline.Lumpy(3, 2.4, 1), climate.Path)
            .Pool((-2.1, 0.02, 1.35), Outline.Lumpy(1.7, 1.1, 2), climate.Water)
            .Each(Trees, (m, tree) => m.At((tree.X, 0, tree.Z), 0, tree.Scale, _ => climate.Tree(m, tree.Seed)))
            .At((2.6, 0, 1.6), m => climate.Shrub(m, 2))
            .Row(3, (2.1, 0, 2.1), (-1.5, 0, 2.5), (m, i) => climate.Sprinkle(m, i))
            .ToProp("Island")
            .Create();
    }
}
