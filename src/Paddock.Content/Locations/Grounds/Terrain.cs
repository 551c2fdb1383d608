namespace Paddock.Content.Locations.Grounds;

/// <summary>The bare ground, as a grid whose points each have a height and a colour.</summary>
internal static class Terrain
{
    public static Mesh Create(Area area, float step, Func<Vector2, float> heightAt, Func<Vector2, Color> colorAt)
    {
        int columns = (int)(area.Size.X / step) + 2, rows = (int)(area.Size.Y / step) + 2;
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var point = area.At(new(column / (columns - 1f), row / (rows - 1f)));
                int here = vertices.Count;
                vertices.Add(new(new(point.X, heightAt(point), point.Y), NormalAt(point), colorAt(point).ToRgba()));
                if (row > 0 && column > 0)
                    indices.AddRange(here, here - columns, here - columns - 1, here, here - columns - 1, here - 1);
            }
        }

        return new([.. vertices], [.. indices]) { ShadowMesh = new([], []) };

        // Flatter than the truth, or the slopes that face away from the sun would go dark.
        Vector3 NormalAt(Vector2 at) => Vector3.Normalize(new(
            heightAt(at - Vector2.UnitX / 2) - heightAt(at + Vector2.UnitX / 2),
            2,
            heightAt(at - Vector2.UnitY / 2) - heightAt(at + Vector2.UnitY / 2)));
    }
}
