namespace Paddock.Game.Services.Skins;

/// <summary>The root of a skin's template: fastens the skin's parts to an animal's bones.</summary>
public sealed class SkinController : Component
{
    /// <summary>How one part of a skin is fastened.</summary>
    public enum SkinType
    {
        /// <summary>Its mesh deforms with the animal's whole skeleton.</summary>
        ChangeRootBone,

        /// <summary>It rides on one bone.</summary>
        PlaceOnBone,
    }

    public required IReadOnlyList<SkinInfo> SkinInfos { get; init; }

    public static Node? FindTransformWithName(Node parent, string name)
    {
        var found = Search(parent);
        if (found is null)
            Log.Error($"Cant find bone {name} under transform {parent.Name}");
        return found;

        Node? Search(Node node) =>
            node.Name == name ? node : node.Children.Where(child => child.Active).Select(Search).FirstOrDefault(it => it is not null);
    }

    public void Initialize(SkinnedMeshRenderer animalMesh, Node rootBone)
    {
        foreach (var info in SkinInfos)
        {
            var bone = FindTransformWithName(rootBone, info.BoneName);
            switch (info.SkinType)
            {
                case SkinType.ChangeRootBone:
                    var mesh = info.SkinnedSkin!.Node.Find<SkinnedMeshRenderer>()!;
                    (mesh.Bones, mesh.RootBone) = (animalMesh.Bones, bone);
                    break;
                case SkinType.PlaceOnBone:
                    info.Skin!.SetParent(bone ?? Node);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(SkinInfos), info.SkinType, "Unknown way to fasten a skin");
            }
        }
    }

    // A part that rides on a bone is no longer below this node, so it would outlive the skin.
    protected override void OnDestroy()
    {
        foreach (var info in SkinInfos)
            info.Skin?.DestroyImmediately();
    }

    /// <summary>One part of a skin.</summary>
    public sealed record SkinInfo(SkinType SkinType)
    {
        public Node? Skin { get; init; }
        public SkinnedMeshRenderer? SkinnedSkin { get; init; }
        public string BoneName { get; init; } = "Root";
    }
}
