using Paddock.Game.Boosters;

namespace Paddock.Game.Tools;

/// <summary>The words that stand for boosters in texts. Not every booster has one.</summary>
public static class BoosterTypeExtensions
{
    public static IReadOnlyDictionary<BoosterType, string> BoostersKeys { get; } = new OrderedDictionary<BoosterType, string>
    {
        [BoosterType.Hint] = "Hint",
        [BoosterType.AddCell] = "AddCell",
        [BoosterType.Refresh] = "Refresh",
        [BoosterType.Revive] = "Revive",
    };

    public static string GetStringKey(this BoosterType type) => BoostersKeys[type];

    /// <summary>An unknown key is logged and read as a hint.</summary>
    public static BoosterType GetBoosterTypeByKey(this string key)
    {
        foreach (var (type, word) in BoostersKeys)
        {
            if (word == key)
                return type;
        }

        Log.Error($"Can't convert string key to boosterType {key}");
        return BoosterType.Hint;
    }
}
