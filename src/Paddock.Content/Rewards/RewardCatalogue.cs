using Paddock.Content.Kit;
using Paddock.Content.Locations;
using Paddock.Content.UI.Meta;
using Paddock.Game.Services.Rewards;

namespace Paddock.Content.Rewards;

/// <summary>What rewards and chests look like.</summary>
public static class RewardCatalogue
{
    public static RewardsStorage Rewards() => new()
    {
        RewardBoosterPrefab = RewardViews.Item,
        RewardSkinPrefab = RewardViews.Skin,
        StarIcon = Icons.Crown,
    };

    public static ChestStorage Chests() => new()
    {
        ChestInfos =
        [
            new()
            {
                ChestType = ChestType.Rare,
                ChestPrefab = Towns.Chest,
                BackgroundColor = Tone.Blue.Bottom,
                BackgroundHighlightColor = Palette.Sky,
                ShadowColor = Tone.Blue.Lip,
                ClicksToOpen = 3,
                Title = "Chest",
                FontMaterial = Lettering.Banner,
                Icon = TownIcons.Gift,
            },
        ],
    };
}
