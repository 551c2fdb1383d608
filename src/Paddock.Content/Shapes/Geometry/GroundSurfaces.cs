/*
 * Makes thin upward-facing surfaces from flat outlines: Ribbon sweeps a cross-section along a
 * path, and Pool fills a closed outline with rings. Input points are x and z.
 */
namespace Paddock.Content.Shapes.Geometry;

/// <summary>Skins that lie on the ground. They swell by a hair toward the middle, which is all that a paint needs to grade them.</summary>
internal static class GroundSurfaces
{
    /// <summary>
    /// Must stay above the 1e-4 under which MeshBaker takes a piece for flat and paints it in one
    /// shade.
    /// </summary>
    private const float CAMBER = 0.004f;

    public static Surface Ribbon(Vector2[] path, float width)
    {
        var surface = new Surface();
        (float Across, float Height)[] section = [(-0.5f, 0), (-0.3f, CAMBER), (0.3f, CAMBER), (0.5f, 0)];
        for (int i = 0; i < path.Length; i++)
        {
            // Takes the direction from the neighbours on both sides, or from one at the ends. The
            // path needs two points or more, and those neighbours must differ, or normalising
            // yields NaN.
            var along = Vector2.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            foreach (var (across, height) in section)
            {
                var point = path[i] + new Vector2(along.Y, -along.X) * across * width;
                int here = surface.Points.Count;
                surface.Points.Add((new(point.X, height, point.Y), Vector3.UnitY));
                // Skips the first row and each row's first point, which have nothing to join to.
                // Point 5 joins 4, 0 and 1.
                if (i > 0 && here % section.Length > 0)
                    surface.Quad(here, here - 1, here - 1 - section.Length, here - section.Length);
            }
        }
        return surface;
    }

    public static Surface Pool(Vector2[] outline, float rim)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return new Surface().Rings(3, outline.Length, (ring, side) =>
        {
            // Ring 0 is the outline, ring 1 lies the fraction rim of the way in, and ring 2 falls
            // on the middle, closing the surface.
            var point = Vector2.Lerp(outline[side], middle, ring == 2 ? 1 : ring * rim);
            return (new(point.X, ring == 0 ? 0 : CAMBER, point.Y), Vector3.UnitY);
        });
    }
}
