using Paddock.Game.Board.Model;
using Paddock.Game.Services.Ads;
using Paddock.Game.Services.Saves;
using Paddock.Game.Services.Store;

namespace Paddock.Game.Services.Skins;

/// <summary>Which skins the player owns and which each kind of animal wears. Both live only in the save.</summary>
public sealed class SkinsManager(PlayerDataManager playerDataManager, SkinsStorage skinsStorage, IAdsService adsService)
{
    public event Action<AnimalType, string>? OnAnimalSkinChanged;

    public event Action<AnimalType, string>? OnSkinReceived;

    private PlayerData Data => playerDataManager.PlayerData;

    public bool TryGetEquippedSkin(AnimalType type, out string skinId)
    {
        skinId = Data.EquippedSkins.GetValueOrDefault(type, "");
        return Data.EquippedSkins.ContainsKey(type);
    }

    public bool IsEquipped(AnimalType type, string skinId) => Data.EquippedSkins.GetValueOrDefault(type) == skinId;

    public bool IsPurchased(string packId, string skinId) => Data.PurchasedSkins.Contains(packId) || Data.PurchasedSkins.Contains(skinId);

    public void AddSkinToPlayer(AnimalType type, string skinId)
    {
        Data.PurchasedSkins.Add(skinId);
        OnSkinReceived?.Invoke(type, skinId);
        playerDataManager.SaveData(force: false);
    }

    public void Equip(AnimalType type, string skinId)
    {
        Data.EquippedSkins[type] = skinId;
        OnAnimalSkinChanged?.Invoke(type, skinId);
        playerDataManager.SaveData(force: false);
    }

    /// <summary>Gives the skin for a video; false when that was not watched to its end.</summary>
    public async Task<bool> PurchaseByAdd(AnimalType type, string skinId)
    {
        if (!await adsService.ShowRewardAd(AdPlacement.SkinsPage))
            return false;

        AddSkinToPlayer(type, skinId);
        return true;
    }

    /// <summary>Whether a skin is still to be had for a video.</summary>
    public bool ContainsSkinForAd()
    {
        if (Data is null)
        {
            Log.Error("Tried to get playerData before load");
            return false;
        }

        return skinsStorage.Skins
            .SelectMany(pack => pack.Skins)
            .Any(skin => skin.PurchaseType == PurchaseType.Ad && !Data.PurchasedSkins.Contains(skin.SkinId));
    }
}
