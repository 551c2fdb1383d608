using Paddock.Game.Board.Model;

namespace Paddock.Game.Services.Skins;

/// <summary>Every skin pack of the game.</summary>
public sealed class SkinsStorage
{
    /// <summary>In the order in which they are shown.</summary>
    public required IReadOnlyList<SkinPackConfig> Skins { get; init; }

    private IEnumerable<SkinAnimalInfo> AllSkins => Skins.SelectMany(pack => pack.Skins);

    public Template<SkinController>? GetSkinPrefabById(AnimalType type, string skinId) =>
        AllSkins.FirstOrDefault(skin => skin.AnimalType == type && skin.SkinId == skinId)?.SkinPrefab;

    /// <summary>The icon of a pack or of a skin.</summary>
    public Sprite? GetSkinIcon(string id) => Skins
        .Select(pack => pack.SkinPackId == id ? pack.Icon : pack.Skins.FirstOrDefault(skin => skin.SkinId == id)?.Icon)
        .FirstOrDefault(icon => icon is not null);

    public SkinAnimalInfo? GetSkinConfig(string skinId) => AllSkins.FirstOrDefault(skin => skin.SkinId == skinId);

    public AnimalType GetAnimalForSkin(string skinId)
    {
        if (GetSkinConfig(skinId) is { } skin)
            return skin.AnimalType;

        Log.Error($"Can't find animal type for skin:{skinId}");
        return AnimalType.Cow;
    }
}
