namespace Paddock.Game.Tools;

public static class ListExtensions
{
    public static bool Empty<T>(this IReadOnlyCollection<T> list) => list.Count == 0;

    /// <summary>The list must not be empty.</summary>
    public static T RandomPick<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    /// <summary>Picks an element and removes the first that equals it.</summary>
    public static T RandomPickRemove<T>(this List<T> list)
    {
        var picked = list.RandomPick();
        list.Remove(picked);
        return picked;
    }

    /// <summary>For each item, removes the first element that equals it.</summary>
    public static void Remove<T>(this List<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
            list.Remove(item);
    }
}
