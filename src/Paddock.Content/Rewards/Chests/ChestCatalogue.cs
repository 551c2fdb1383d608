/*
 * Describes the chests to the game, pairing each ChestModel with its title, taps and colours.
 * Views and icons are handed over as functions, so listing the chests builds no meshes by itself;
 * MakeModels lets a caller build them beforehand.
 */
using Paddock.Content.Kit;
using Paddock.Content.Shapes;
using Paddock.Game.Services.Rewards;

namespace Paddock.Content.Rewards.Chests;

/// <summary>The five chests: their models, their icons and the colours of their windows.</summary>
public static class ChestCatalogue
{
    /// <summary>
    /// Must stay above Storage: static initialisers run in the order of the text, and Storage's
    /// calls Describe, which reads this.
    /// </summary>
    private static readonly Photo IconShot = new() { Yaw = -22, Pitch = 16, Fill = 0.96f };

    public static ChestStorage Storage { get; } = new()
    {
        ChestInfos =
        [
            Describe(ChestType.Clever, "Clever Chest", ChestModels.Clever, clicks: 2, backdrop: 0x2FA88A, light: 0xC8FFB0),
            Describe(ChestType.Rare, "Rare Chest", ChestModels.Rare, clicks: 3, backdrop: 0x2A62C4, light: 0xA8ECFF),
            Describe(ChestType.Epic, "Epic Chest", ChestModels.Epic, clicks: 3, backdrop: 0x5B2BB0, light: 0xFFB0F4),
            Describe(ChestType.Legendary, "Legendary Chest", ChestModels.Legendary, clicks: 4, backdrop: 0xA8341E, light: 0xFFE98A),
            Describe(ChestType.Box, "Gift Box", ChestModels.Box, clicks: 1, backdrop: 0xDE5590, light: 0xFFE0C8),
        ],
    };

    /// <summary>
    /// Derives the whole window from two colours: backdrop gives the ground, shadow and letter
    /// outline, light the highlight and the foot of the letters. ChestPrefab assembles a new view
    /// at each call, over meshes that the model keeps.
    /// </summary>
    private static ChestInfo Describe(ChestType type, string title, ChestModel model, int clicks, Color backdrop, Color light) => new()
    {
        ChestType = type,
        Title = title,
        ChestPrefab = () => ChestViews.Create(model),
        MakeModels = model.Build,
        ClicksToOpen = clicks,
        BackgroundColor = backdrop,
        BackgroundHighlightColor = light.WithAlpha(0.7f),
        ShadowColor = backdrop.Darker(0.85f).WithAlpha(0.7f),
        FontMaterial = Lettering.Banner with { Fill = Color.White, FillBottom = light, Outline = backdrop.Darker(1) },
        Icon = IconShot.Of(title, () => model.AssembleOutlined(away: IconShot.Forward * 0.4f)),
    };
}
