/*
 * Climbs from a camera to the nearest node that holds a Stage, then walks down from there, listing
 * meshes and letting graphics paint themselves into the quads. Meshes is emptied at the start of
 * each Gather, so its contents last only until the next.
 */
namespace Paddock.Desktop.Drawing;

/// <summary>Everything on a camera's stage, gathered for one frame.</summary>
internal sealed class WorldView(IPictureSource pictures)
{
    public List<MeshDraw> Meshes { get; } = [];
    public QuadList Quads { get; } = new(pictures);

    public void Gather(Camera camera)
    {
        Meshes.Clear();
        var eye = camera.Node.WorldMatrix;
        Quads.Begin(Vector3.Normalize(eye.X.AsVector3()), Vector3.Normalize(eye.Y.AsVector3()));

        var stage = camera.Node;
        // With no Stage above the camera, the climb ends at the root, which is then gathered
        // instead.
        while (stage.Get<Stage>() is null && stage.Parent is not null)
            stage = stage.Parent;
        Gather(stage, 1);
    }

    private void Gather(Node node, float opacity)
    {
        foreach (var component in node.Components)
        {
            if (component is MeshRenderer mesh)
                Meshes.Add(new(mesh, opacity));
            else if (component is Graphic graphic)
                graphic.Paint(Quads, opacity);
        }

        foreach (var child in node.ChildSpan)
        {
            // Opacity multiplies on the way down: 0.5 inside 0.5 gives 0.25. A skipped child takes
            // its whole subtree with it.
            if (child is { Active: true, Opacity: > 0 } && !IsSetApart(child))
                Gather(child, opacity * child.Opacity);
        }
    }

    private static bool IsSetApart(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Stage or Canvas)
                return true;
        }

        return false;
    }
}
