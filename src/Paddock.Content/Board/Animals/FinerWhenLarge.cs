namespace Paddock.Content.Board.Animals;

/// <summary>
/// Swaps in a finer mesh on a small field, where the camera stands close and few animals share the triangles. Elsewhere the animal may
/// be drawn with its coarser stand-in.
/// </summary>
internal sealed class FinerWhenLarge(MeshRenderer renderer, Func<Mesh> finer) : Component
{
    public const double DETAIL = 1.45;

    /// <summary>In canvas units to one of the world.</summary>
    private const float LARGE = 300;

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera)
            return;

        var across = camera.WorldToScreenPoint(Vector3.UnitX) - camera.WorldToScreenPoint(Vector3.Zero);
        if (across.Length() > LARGE)
            (renderer.Mesh, renderer.Coarser) = (finer(), null);
    }
}
