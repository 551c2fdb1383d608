namespace Paddock.Content.Shapes;

/// <summary>The bones of a model, named by the values of an enum. The first is the root; pivots are in the model's space.</summary>
public sealed class Skeleton
{
    private readonly (Enum Name, Vector3 Pivot, int Parent)[] _bones;

    public Skeleton(Enum root, Xyz pivot = default) : this([(root, pivot.Value, -1)]) { }

    private Skeleton((Enum, Vector3, int)[] bones) => _bones = bones;

    public IReadOnlyList<Vector3> Pivots => Array.ConvertAll(_bones, bone => bone.Pivot);

    /// <summary>This skeleton with one bone more.</summary>
    public Skeleton Bone(Enum name, Enum parent, Xyz pivot) => _bones.Length < SkinnedMeshRenderer.MAX_BONES
        ? new([.. _bones, (name, pivot.Value, IndexOf(parent))])
        : throw new InvalidOperationException($"No room for the bone {name}");

    /// <summary>This skeleton with a bone on the right and its mirror image on the left.</summary>
    public Skeleton Pair(Enum right, Enum left, Enum parent, Xyz pivot) =>
        Bone(right, parent, pivot).Bone(left, parent, pivot.Value * new Vector3(-1, 1, 1));

    public int IndexOf(Enum bone) => Array.FindIndex(_bones, it => it.Name.Equals(bone)) is >= 0 and var index
        ? index
        : throw new ArgumentException($"The skeleton has no bone {bone}", nameof(bone));

    /// <summary>Makes the nodes that show a mesh built on this skeleton.</summary>
    public Puppet Assemble(string name, Mesh mesh)
    {
        var renderer = new Node(name).Add(new SkinnedMeshRenderer(mesh));
        List<Node> nodes = [];
        foreach (var (bone, pivot, parent) in _bones)
        {
            var node = new Node(bone.ToString()).At(parent < 0 ? pivot : pivot - _bones[parent].Pivot);
            nodes.Add((parent < 0 ? renderer.Node : nodes[parent]).AddChild(node));
        }
        (renderer.Bones, renderer.RootBone) = (nodes, nodes[0]);
        return new(this, renderer);
    }
}
