/*
 * Searches the list for type and coat together; the first match wins, and a missing pair throws,
 * so callers never receive null.
 */
using Paddock.Game.Board.Model;

namespace Paddock.Game.Board.Kinds;

/// <summary>Every animal of the game, by kind and coat.</summary>
public sealed class MapObjectsConfigHolder
{
    public IReadOnlyList<AnimalConfig> AnimalConfigs { get; init; } = [];

    public AnimalConfig GetAnimalConfig(AnimalType type, AnimalSubType subType) =>
        AnimalConfigs.FirstOrDefault(config => config.Type == type && config.SubType == subType)
        ?? throw new InvalidOperationException($"There is no animal {type} {subType}");
}
