/*
 * Assembles the skin packs, with one skin per livestock species in each. Pack calls a Tailor twice
 * per species: at detail 1 for the skin worn in the game, and at close-up detail for its pictures.
 * Hats and Suit supply the tailors, which differ in how the skin is fastened: a hat is placed on
 * the head bone, while a suit is a skinned mesh that gets a new root bone. For the pictures,
 * Dressed puts the skin on a freshly assembled animal.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;
using Paddock.Game.Services.Skins;
using Paddock.Game.Services.Store;

namespace Paddock.Content.Skins;

/// <summary>The skin packs. A skin's id is its pack's and its animal's, as in <c>hero_pig</c>.</summary>
public static class SkinCatalogue
{
    public static readonly SkinsStorage All = new()
    {
        Skins =
        [
            Pack("party", "Party Time", SkinType.Normal, PurchaseType.Free, Hats(PartyHats.For)),
            Pack("work", "Hard at Work", SkinType.Rare, PurchaseType.Ad, Hats(WorkHats.For)),
            Pack("hero", "Barnyard Heroes", SkinType.Legendary, PurchaseType.Ad, Suit),
        ],
    };

    /// <summary>
    /// The head width that hats are modelled for. The initialiser of All already uses it through
    /// the tailors, so it must remain a constant: a static readonly field declared down here would
    /// still be zero at that moment.
    /// </summary>
    private const double HAT_SIZE = 0.35;

    /// <summary>
    /// A tailor runs once per species and detail; the template that it returns runs again for each
    /// instance.
    /// </summary>
    private delegate Template<SkinController> Tailor(Species species, double detail);

    private static SkinPackConfig Pack(string id, string title, SkinType rarity, PurchaseType price, Tailor tailor)
    {
        // The first species also lends its icon to the pack, so Livestock must not be empty and
        // its order matters.
        SkinAnimalInfo[] skins = [.. Species.Livestock.Select(Describe)];
        return new() { SkinPackId = id, Title = title, Icon = skins[0].Icon, Skins = skins };

        SkinAnimalInfo Describe(Species species)
        {
            string skinId = $"{id}_{species.Type.ToString().ToLowerInvariant()}";
            // Both pictures share this one template, but each dresses its own animal.
            var closeUp = tailor(species, Model.CLOSE_UP);
            return new()
            {
                SkinId = skinId,
                AnimalType = species.Type,
                SkinPrefab = tailor(species, detail: 1),
                SkinType = rarity,
                PurchaseType = price,
                Preview = (AnimalPortraits.Studio with { Size = new(384), Yaw = -42 }).Of(skinId, () => Dressed(species, closeUp).Node),
                Icon = AnimalPortraits.Studio.Of($"{skinId} icon", () => AnimalPortraits.Posed(Dressed(species, closeUp)).Node),
            };
        }
    }

    private static Tailor Hats(Func<AnimalType, Action<Model>> shapeFor) => (species, detail) =>
    {
        var anatomy = species.Anatomy;
        // The hat sinks 0.01 into the head to hide the seam, except on the sheep, where it stands
        // 0.02 higher.
        var crown = anatomy.FromHead((0, anatomy.HeadSize.Value.Y / 2 + (species.Type == AnimalType.Sheep ? 0.02 : -0.01), 0));
        // The square root softens the fit: a head 0.504 wide, 1.44 times the norm, gets a hat only
        // 1.2 times as large.
        double scale = Math.Sqrt(anatomy.HeadSize.Value.X / HAT_SIZE);
        var mesh = Kept.Mesh(() => new Model(detail: detail).At(crown, anatomy.HeadTurn, scale, shapeFor(species.Type)).Build());
        return () => Skin(
            mesh.Value.Shown("Hat", Species.Hide).Ref(out var hat),
            new(SkinController.SkinType.PlaceOnBone) { Skin = hat.Node, BoneName = nameof(Joint.Head) });
    };

    /// <summary>
    /// The mesh is built on the species' own skeleton, so its bone indices agree with those of the
    /// animal that wears it.
    /// </summary>
    private static Template<SkinController> Suit(Species species, double detail)
    {
        var mesh = Kept.Mesh(() => HeroSuit.For(species, detail));
        return () => Skin(
            new Node("Suit").As(new SkinnedMeshRenderer(mesh.Value) { Material = Species.Hide }).Ref(out var suit),
            new(SkinController.SkinType.ChangeRootBone) { SkinnedSkin = suit });
    }

    private static SkinController Skin(MeshRenderer part, SkinController.SkinInfo fastening) =>
        new Node("Skin").Scaled(AnimalViews.MODEL_SCALE).Holding(part).As(new SkinController { SkinInfos = [fastening] });

    private static Puppet Dressed(Species species, Template<SkinController> skin)
    {
        var animal = species.Assemble(species.Type == AnimalType.Cow ? AnimalSubType.LightDark : AnimalSubType.Light, Model.CLOSE_UP);
        // The scale goes back to 1 because the animal here is a bare puppet, without the
        // MODEL_SCALE that Skin applies.
        skin.Instantiate(animal.Node).Scaled(1).Initialize(animal.Renderer, animal[Joint.Root]);
        return animal;
    }
}
