namespace Paddock.Game.Services.Rewards;

public static class ChestTypeExtensions
{
    /// <summary>Reads a chest word of the tables. Any other text answers false and gives <see cref="ChestType.Rare"/>.</summary>
    public static bool TryParseChest(this string text, out ChestType chestType)
    {
        ChestType? named = text switch
        {
            "legendary" => ChestType.Legendary,
            "epic" => ChestType.Epic,
            "rare" => ChestType.Rare,
            "clever" => ChestType.Clever,
            "box" => ChestType.Box,
            _ => null,
        };
        chestType = named ?? ChestType.Rare;
        return named.HasValue;
    }
}
