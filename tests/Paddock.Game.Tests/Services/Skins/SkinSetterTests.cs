/*
 * Dresses animals from the skin catalogue and checks that the worn mesh moves with the head bone,
 * and that failed lookups are logged. The first test compares the highest point of a skin, found
 * by TopOf, before and after the head is raised. The others cover unknown ids, a hidden bone and
 * the search for icons.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Skins;
using Paddock.Game.Board.Model;
using Paddock.Game.Services.Skins;

namespace Paddock.Game.Tests.Services.Skins;

public sealed class SkinSetterTests
{
    private static readonly SkinsStorage Storage = SkinCatalogue.All;

    [Fact]
    public void Every_skin_follows_its_animal_s_head_and_leaves_nothing_behind()
    {
        using var scene = new TestScene();
        foreach (var info in Storage.Skins.SelectMany(pack => pack.Skins))
        {
            var view = scene.Add(AnimalViews.Create(info.AnimalType, default).At(3, 0, 2).Turned(0, 90, 0));
            var skin = new SkinSetter(Storage).SetSkins(view, info.AnimalType, info.SkinId)!;
            // Single also checks that a skin adds exactly one renderer to the animal's own.
            var worn = view.Node.FindAll<MeshRenderer>().Single(renderer => renderer != view.SkinnedMesh);
            var head = SkinController.FindTransformWithName(view.RootBone, nameof(Joint.Head))!;

            var before = TopOf(worn);
            head.LocalPosition += Vector3.UnitY;

            // The top was measured before the head moved, so the move of one unit is taken back
            // before the two are compared.
            Assert.InRange(Vector3.Distance(before, head.Position - Vector3.UnitY), 0, 0.7f);
            Assert.True(TopOf(worn).Y - before.Y > 0.8f, info.SkinId);
            skin.Node.DestroyImmediately();
            Assert.Equal([view.SkinnedMesh], view.Node.FindAll<MeshRenderer>());
        }
    }

    [Fact]
    public void What_cannot_be_found_is_logged()
    {
        using var scene = new TestScene();
        var view = scene.Add(AnimalViews.Create(AnimalType.Pig, default));

        Assert.Null(new SkinSetter(Storage).SetSkins(view, AnimalType.Pig, "hero_cow"));
        scene.ExpectLogged("Can't find skin with id: hero_cow");

        // "hero" is the id of a pack, not of a skin, so the lookup logs it and falls back to Cow.
        Assert.Equal(AnimalType.Cow, Storage.GetAnimalForSkin("hero"));
        scene.ExpectLogged("Can't find animal type for skin:hero");

        // An inactive node is passed over by the bone search, which makes the head count as
        // missing.
        SkinController.FindTransformWithName(view.RootBone, nameof(Joint.Head))!.Active = false;
        new SkinSetter(Storage).SetSkins(view, AnimalType.Pig, "party_pig");
        scene.ExpectLogged("Cant find bone Head under transform Root");
    }

    [Fact]
    public void An_icon_is_found_by_the_id_of_a_pack_or_of_a_skin()
    {
        Assert.Same(Storage.Skins[2].Icon, Storage.GetSkinIcon("hero"));
        Assert.Same(Storage.GetSkinConfig("work_duck")!.Icon, Storage.GetSkinIcon("work_duck"));
        // Ids are case-sensitive: "hero" finds the pack's icon and "Hero" finds nothing.
        Assert.Null(Storage.GetSkinIcon("Hero"));
    }

    /// <summary>
    /// A skinned mesh is placed by its bones, so each vertex goes through its bone's matrix; the
    /// node's own matrix would miss the head's movement.
    /// </summary>
    private static Vector3 TopOf(MeshRenderer renderer) => renderer.Mesh.Vertices
        .Select(vertex => Vector3.Transform(
            vertex.Position, renderer is SkinnedMeshRenderer skinned ? skinned.BoneMatrix((int)vertex.Bone) : renderer.Node.WorldMatrix))
        .MaxBy(point => point.Y);
}
