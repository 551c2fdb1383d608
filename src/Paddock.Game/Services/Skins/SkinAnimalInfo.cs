using Paddock.Game.Board.Model;
using Paddock.Game.Services.Store;

namespace Paddock.Game.Services.Skins;

/// <summary>One skin, made for one kind of animal.</summary>
public sealed class SkinAnimalInfo
{
    /// <summary>Unique across all packs.</summary>
    public required string SkinId { get; init; }

    public required AnimalType AnimalType { get; init; }

    /// <summary>Its picture on the skins page.</summary>
    public required Sprite Preview { get; init; }

    /// <summary>Its picture as a reward.</summary>
    public required Sprite Icon { get; init; }

    public required Template<SkinController> SkinPrefab { get; init; }
    public SkinType SkinType { get; init; }
    public PurchaseType PurchaseType { get; init; }
}
