namespace Paddock.Game.Services.Rewards;

public enum ChestType
{
    Clever = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
    Box = 4,

    /// <summary>The reward comes without a chest.</summary>
    None = 5,
}
