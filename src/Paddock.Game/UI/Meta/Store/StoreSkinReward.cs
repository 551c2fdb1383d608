namespace Paddock.Game.UI.Meta.Store;

/// <summary>A skin on a store card.</summary>
public sealed class StoreSkinReward : Component
{
    public required Image Icon { get; init; }

    public void Initialize(Sprite? icon) => Icon.Sprite = icon;
}
