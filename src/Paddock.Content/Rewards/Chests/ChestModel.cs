using Paddock.Content.Kit;
using Paddock.Content.Shapes;

namespace Paddock.Content.Rewards.Chests;

/// <summary>The two halves of a chest, each facing +z. The lid hinges on the back of the body's rim.</summary>
internal sealed class ChestModel(Action<Model> body, Action<Model> lid)
{
    public const double WIDTH = 1.1;
    public const double HEIGHT = 0.56;
    public const double DEPTH = 0.76;

    private const double DETAIL = 1.5;
    private const float LINE = 0.06f;

    private static readonly Material Edged = new() { Contour = 1 };
    private static readonly Material Ink = new() { IsUnlit = true };

    private readonly Lazy<Mesh> _body = new(() => new Model(detail: DETAIL).With(body).Build());
    private readonly Lazy<Mesh> _lid = new(() => new Model(detail: DETAIL).At((0, 0, DEPTH / 2), lid).Build());

    /// <summary>The lid has no hinge and flies away.</summary>
    public bool HasLooseLid { get; init; }

    /// <summary>Makes both halves' meshes, which are kept; any thread may.</summary>
    public void Build() => _ = (_body.Value, _lid.Value);

    public Node Assemble(out Node lid) =>
        _body.Value.Shown("Chest", Edged).Node.Holding(lid = _lid.Value.Shown("Lid", Edged).Node.At(0, (float)HEIGHT, (float)-DEPTH / 2));

    /// <summary>With a dark line round it, to stand among the drawn icons.</summary>
    /// <param name="away">Sets the line back from the camera, so that it shows round the whole chest and not round every stud.</param>
    public Node AssembleOutlined(Vector3 away)
    {
        var chest = Assemble(out var top);
        top.Holding(Line(_lid.Value));
        return chest.Holding(Line(_body.Value));

        MeshRenderer Line(Mesh mesh) => mesh.Hull(LINE, Palette.Outline).Shown("Line", Ink).At(away);
    }
}
