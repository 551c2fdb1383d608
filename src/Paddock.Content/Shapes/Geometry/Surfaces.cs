/*
 * Works out points, normals and triangles round each shape's own origin, leaving placement to the
 * caller. Round and swept shapes hand a point function to Surface.Rings, while the box and pyramid
 * list their corners directly. Neither winding nor collapsed triangles matter here, because
 * Surface.Settle later drops triangles without area and turns the rest to agree with their
 * normals. So the normals must point outward, and a sharp edge needs its points twice, once with
 * each side's normal.
 */
namespace Paddock.Content.Shapes.Geometry;

/// <summary>The skins of the kit's shapes, each in its own space.</summary>
internal static class Surfaces
{
    /// <summary>Six faces; with a bevel, chamfers join them, and sharing the faces' normals makes those look round.</summary>
    public static Surface Box(Vector3 size, float bevel)
    {
        var surface = new Surface();
        // Beyond half the shortest side the corners would cross over to the opposite side.
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        for (int corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the corner choose the high side in x, y and z, so corner 5 gives
            // (1, -1, 1).
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            foreach (var normal in new[] { signs * Vector3.UnitX, signs * Vector3.UnitY, signs * Vector3.UnitZ })
                surface.Points.Add((signs * (size / 2 - new Vector3(bevel)) + normal * bevel, normal));
            // Each corner owns three points, one per face, at corner * 3 + axis. This triangle
            // cuts the corner off, and collapses when the bevel is 0.
            surface.Triangles.Add((corner * 3, corner * 3 + 1, corner * 3 + 2));
        }
        for (int axis = 0; axis < 3; axis++)
        {
            // Adding one of these powers of two to a corner with that bit clear steps to its
            // neighbour on that axis. For axis 0, the first chamfer joins points 1, 2, 5 and 4.
            int u = (axis + 1) % 3, v = (axis + 2) % 3, along = 1 << axis, overU = 1 << u, overV = 1 << v;
            foreach (int at in new[] { 0, along })
                surface.Quad(at * 3 + axis, (at + overU) * 3 + axis, (at + overU + overV) * 3 + axis, (at + overV) * 3 + axis);
            foreach (int at in new[] { 0, overU, overV, overU + overV })
                surface.Quad(at * 3 + u, at * 3 + v, (at + along) * 3 + v, (at + along) * 3 + u);
        }
        return surface;
    }

    /// <summary>Spins a line of (radius, height) about the y axis.</summary>
    public static Surface Lathe(IReadOnlyList<Vector2> profile, int sides)
    {
        // A profile running upward has its right-hand normals pointing away from the axis.
        var line = Polygon.WithNormals(profile, closed: false);
        return new Surface().Rings(line.Count, sides, (ring, side) =>
        {
            var (point, normal) = line[ring];
            // The half step turns the middle of a side, not a corner, toward +z.
            var round = Outline.Polar(0.25 + (side + 0.5) / sides);
            return (new(round.X * point.X, point.Y, round.Y * point.X), new(round.X * normal.X, normal.Y, round.Y * normal.X));
        });
    }

    /// <summary>
    /// With a top of 0 the upper face and half of each side's quad collapse, leaving plain
    /// triangles.
    /// </summary>
    public static Surface Pyramid(float radius, float top, float height, int sides)
    {
        Vector2[] corners = [.. Enumerable.Range(0, sides).Select(side => Outline.Polar(0.25 + (side + 0.5) / sides))];
        var surface = new Surface().Face(corners, it => new(it.X * top, height, it.Y * top), Vector3.UnitY)
            .Face(corners, it => new(it.X * radius, 0, it.Y * radius), -Vector3.UnitY);
        for (int side = 0; side < sides; side++)
        {
            Vector2 from = corners[side], to = corners[(side + 1) % sides], middle = (from + to) / 2;
            // At right angles to the slope, which moves inward by (radius - top) * middle while it
            // rises by height.
            var normal = Vector3.Normalize(new(middle.X * height, (radius - top) * middle.LengthSquared(), middle.Y * height));
            int first = surface.Points.Count;
            foreach (var (point, y) in new[] { (from * radius, 0), (to * radius, 0), (to * top, height), (from * top, height) })
                surface.Points.Add((new(point.X, y, point.Y), normal));
            surface.Quad(first, first + 1, first + 2, first + 3);
        }
        return surface;
    }

    /// <summary>
    /// Needs a tidied outline: only an anticlockwise one has its right-hand normals outside.
    /// </summary>
    public static Surface Prism(Vector2[] outline, float depth)
    {
        // The closed rim ends on its first point again, so the quad that Rings adds to wrap round
        // has no area.
        var rim = Polygon.WithNormals(outline, closed: true);
        return new Surface()
            .Rings(2, rim.Count, (end, i) => (new(rim[i].Point, (end - 0.5f) * depth), new(rim[i].Normal, 0)))
            .Face(outline, point => new(point, depth / 2), Vector3.UnitZ)
            .Face(outline, point => new(point, -depth / 2), -Vector3.UnitZ);
    }

    /// <summary>A hose along a path, with a low dome on each end.</summary>
    public static Surface Tube(Vector3[] path, Func<float, float> radiusAt, int sides)
    {
        int last = path.Length - 1;
        var across = Perpendicular(Vector3.Normalize(path[1] - path[0]));
        return new Surface().Rings(path.Length + 2, sides, (ring, side) =>
        {
            // The two extra rings are the poles of the domes: they clamp to the end points, and
            // ring - 1 - i becomes -1 or 1 there.
            int i = Math.Clamp(ring - 1, 0, last);
            float radius = radiusAt((float)i / last);
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            if (ring - 1 != i)
                return (path[i] + along * (ring - 1 - i) * radius * 0.6f, along * (ring - 1 - i));
            // Carried over from ring to ring and only straightened against the new direction, so
            // the hose doesn't twist at bends. This relies on Rings asking for the rings in order.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var round = Outline.Polar((double)side / sides);
            var normal = across * round.X + Vector3.Cross(along, across) * round.Y;
            return (path[i] + normal * radius, normal);
        });
    }

    /// <summary>A marking that hugs a blob, out to an angle from a direction. With a hole it is a band.</summary>
    public static Surface Spot(Superellipsoid blob, Vector3 toward, Vector2 degrees, float hole, float wobble, float lift, int sides)
    {
        // A small spot has few sides and is thick for its size, so it needs few rings to stay above the blob.
        float degreesPerRing = MathF.Max(7, 230f / sides);
        // With 20 sides a ring spans 11.5 degrees, so a spot of 30 degrees without a hole gets 3
        // rings.
        int rings = (int)MathF.Ceiling(MathF.Max(degrees.X, degrees.Y) * (1 - hole) / degreesPerRing);
        toward = Vector3.Normalize(toward);
        Vector3 right = Perpendicular(toward), up = Vector3.Cross(toward, right);
        return new Surface().Rings(rings + 1, sides, (ring, side) =>
        {
            float turn = MathF.Tau * side / sides;
            // Whole multiples of the turn make the wobbling edge meet itself; the direction shifts
            // the waves, so spots differ.
            float bulge = 1 + wobble * (MathF.Sin(3 * turn + toward.X * 5) + MathF.Sin(2 * turn + toward.Z * 7) / 2);
            var offset = Outline.Polar((double)side / sides) * Vector2.DegreesToRadians(degrees) * bulge;
            // The angle from the middle grows from the hole's share of the offset to all of it.
            // Without a hole, ring 0 is a single point.
            var (sin, cos) = MathF.SinCos(offset.Length() * float.Lerp(hole, 1, (float)ring / rings));
            var (position, normal) = blob.Toward(toward * cos + Vector3.Normalize(right * offset.X + up * offset.Y) * sin);
            return (position + normal * lift, normal);
        });
    }

    /// <summary>A level direction at right angles to another.</summary>
    private static Vector3 Perpendicular(Vector3 direction) =>
        MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
}
