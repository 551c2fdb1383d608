namespace Paddock.Game.Services.Rewards;

public static class ChestTypeExtensions
{
    public const string LENGENDARY = "legendary";
    public const string EPIC = "epic";
    public const string RARE = "rare";
    public const string CLEVER = "clever";
    public const string BOX = "box";

    /// <summary>Reads a chest word of the tables. Any other text answers false and gives <see cref="ChestType.Rare"/>.</summary>
    public static bool TryParseChest(this string text, out ChestType chestType)
    {
        ChestType? named = text switch
        {
            LENGENDARY => ChestType.Legendary,
            EPIC => ChestType.Epic,
            RARE => ChestType.Rare,
            CLEVER => ChestType.Clever,
            BOX => ChestType.Box,
            _ => null,
        };
        chestType = named ?? ChestType.Rare;
        return named.HasValue;
    }
}
