namespace Paddock.Game.Debugging;

/// <summary>Binds a skin's mesh to an animal's bones, to see how it deforms before it joins a pack.</summary>
public sealed class BoneChanger : Component
{
    private Node? _worn;

    public required Node Animal { get; init; }
    public required Template<Node> Skin { get; init; }
    public required string RootName { get; init; }

    /// <summary>The parent itself first, then its descendants depth first.</summary>
    public static Node? FindTransformWithName(Node parent, string name) =>
        parent.SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public void Test()
    {
        _worn?.Destroy();
        _worn = Skin.Instantiate(Node);
        var mesh = _worn.Find<SkinnedMeshRenderer>()!;
        mesh.Bones = Animal.Find<SkinnedMeshRenderer>()!.Bones;
        mesh.RootBone = FindTransformWithName(Animal, RootName);
    }
}
