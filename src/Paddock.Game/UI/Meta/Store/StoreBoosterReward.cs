namespace Paddock.Game.UI.Meta.Store;

/// <summary>A booster and its amount on a store card.</summary>
public sealed class StoreBoosterReward : Component
{
    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public void Initialize(Sprite? icon, int amount) => (Icon.Sprite, Amount.Text) = (icon, $"X{amount}");
}
