/*
 * Builds a small scene for PictureStore.Rehearse, which films it so that shaders are compiled
 * before play needs them. One triangle serves both the plain and the skinned mesh, beside solid
 * images with and without the depth test.
 */
namespace Paddock.Desktop.Drawing;

/// <summary>A tiny scene with every kind of thing that the world can hold.</summary>
internal static class Rehearsal
{
    public static Camera Create()
    {
        Vector3[] places = [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0)];
        Vertex[] corners = [.. places.Select(at => new Vertex(at, Vector3.UnitY, uint.MaxValue))];
        var mesh = new Mesh(corners, [0, 1, 2]) { BonePivots = [Vector3.Zero] };
        var bone = new Node("Bone");
        var camera = new Node("Camera").As(new Camera { ShadowBounds = mesh.Bounds }).LookAt(Vector3.Zero, distance: 5, pitch: 55);
        // The things are built twice, as the half-faded copy needs nodes of its own to bring in
        // translucent drawing.
        new Node("Rehearsal").Holding(camera, bone, Things(), Things().Faded(0.5f));
        return camera;

        Node Things() => new Node("Things").Holding(
            new Node("Plain").As(new MeshRenderer(mesh)),
            new Node("Skinned").As(new SkinnedMeshRenderer(mesh) { Bones = [bone] }),
            new RectNode("On top").Sized(1).As(new Image { IsSolid = true }),
            new RectNode("Among the meshes").Sized(1).As(new Image { IsSolid = true, Style = PaintStyle.DepthTested }));
    }
}
