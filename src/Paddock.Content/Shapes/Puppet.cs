namespace Paddock.Content.Shapes;

/// <summary>One instance of a skinned model, whose bones clips can move.</summary>
public sealed class Puppet(Skeleton skeleton, SkinnedMeshRenderer renderer) : IHasNode
{
    public Node Node => renderer.Node;

    public SkinnedMeshRenderer Renderer => renderer;

    public Node this[Enum bone] => renderer.Bones[skeleton.IndexOf(bone)];
}
