/*
 * Builds the scenes in which a skin is tried on a turning animal. Both start from Catwalk, which
 * returns the scene and hands out the animal's view, so that the caller can add a component that
 * works on that same animal.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Skins;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.Debugging;
using Paddock.Game.Services.Skins;

namespace Paddock.Content.Debugging.Previews;

/// <summary>The scenes in which skins are tried on.</summary>
public static class SkinPreviews
{
    /// <summary>
    /// Catwalk is evaluated before the argument of With, so pig is already set when the component
    /// is made.
    /// </summary>
    public static Node Skin() => Catwalk(AnimalType.Pig, out var pig)
        .With(new SkinPolygon { SkinsStorage = SkinCatalogue.All, Animal = pig, AnimalType = AnimalType.Pig, SkinId = "party_pig" });

    public static Node Bones()
    {
        var scene = Catwalk(AnimalType.Horse, out var horse);
        var changer = scene.Add(new BoneChanger
        {
            Animal = horse.Node,
            Skin = () => SkinCatalogue.All.GetSkinPrefabById(AnimalType.Horse, "hero_horse")!().Node,
            RootName = nameof(Joint.Root),
        });
        return scene.With(new Shortcut(KeyCode.B, changer.Test));
    }

    /// <summary>An animal that turns slowly in the middle of a paddock, seen from close by.</summary>
    private static Node Catwalk(AnimalType type, out MovableMapObjectView animal)
    {
        var environment = PreviewSets.Paddock(3, 3);
        var middle = new Vector3(environment.Size.X / 2, 0, environment.Size.Y * 0.6f);
        // The environment brings its own camera, which is aimed anew at a point 0.3 above the spot
        // where the turntable stands.
        environment.Node.Find<Camera>()!.LookAt(middle + Vector3.UnitY * 0.3f, distance: 5.5f, pitch: 32);
        animal = AnimalViews.Create(type, AnimalSubType.Light);
        return new Node("Catwalk").Holding(environment, PreviewSets.Turntable(animal).At(middle));
    }
}
