/*
 * Maps the picture ids used by store products to sprites. Heap composes most of them by setting
 * booster icons into a container's drawing, and the skins' previews are added from the catalogue.
 * Static initializers run from top to bottom, so Fan has to stay above the sprites, and the named
 * sprites above All, which lists them.
 */
using Paddock.Content.Boosters;
using Paddock.Content.Kit;
using Paddock.Content.Skins;
using Paddock.Game.Boosters;
using static Paddock.Game.Boosters.BoosterType;
using static Paddock.Game.UI.Meta.Store.StoreItemFactory;

namespace Paddock.Content.UI.Meta.Store;

/// <summary>The pictures that the table of products can name: boosters heaped into something from the farm, or a skin by its id.</summary>
public static class OfferPictures
{
    private const string GOODS_MARKER = "<!--goods-->";

    // From the back to the front, in the units of the containers' drawings.
    private static readonly (float X, float Y, float Size, float Angle)[] Fan = [(60, 90, 66, -20), (140, 90, 66, 20), (100, 76, 88, 0)];

    public static Sprite Basket { get; } = Heap("Basket", AddCell, Revive, Hint);

    public static Sprite Sack { get; } = Heap("Sack", Hint, Hint, Hint);

    public static Sprite Crate { get; } = Heap("Crate", AddCell, AddCell, AddCell);

    public static Sprite Barrow { get; } = Heap("Barrow", Refresh, AddCell, Hint);

    public static List<IdImage> All { get; } =
    [
        new("basket", Basket),
        new("sack", Sack),
        new("crate", Crate),
        new("barrow", Barrow),
        new("pail", Heap("Pail", Refresh, Refresh, Refresh)),
        new("present", Heap("Present", Revive, Revive, Revive)),
        new("headStart", Heap("Barrow", ExpandStable, ExpandStable, MegaHint)),
        new("ideas", Heap("Sack", Hint, Hint, MegaHint)),
        new("roomy", Heap("Crate", AddCell, AddCell, ExpandStable)),
        new("storm", Heap("Pail", Refresh, Refresh, Revive)),
        .. SkinCatalogue.All.Skins.SelectMany(pack => pack.Skins).Select(skin => new IdImage(skin.SkinId, skin.Preview)),
    ];

    /// <summary>
    /// Give it one to three goods, from back to front. Zip drops any beyond the three places in
    /// Fan, and an empty list fails at goods[^1]. The last one lies in front, larger at 88 against
    /// 66, and names the sprite: Basket becomes "Basket of Hint".
    /// </summary>
    private static VectorSprite Heap(string container, params BoosterType[] goods)
    {
        var empty = Svg.Load($"Offer{container}");
        string heap = string.Concat(goods.Zip(Fan, (type, at) =>
            Svg.Embed((VectorSprite)BoosterCatalogue.Storage.GetBoosterIcon(type)!, at.X, at.Y, at.Size, at.Angle)));
        // The icons go in where the marker stands, so container parts drawn after it cover them.
        // Without the marker the container stays empty and no error is raised.
        return new($"{container} of {goods[^1]}", empty.Size, empty.Svg.Replace(GOODS_MARKER, heap, StringComparison.Ordinal));
    }
}
