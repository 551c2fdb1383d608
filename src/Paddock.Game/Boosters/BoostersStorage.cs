using Paddock.Game.Boosters.Effects;

namespace Paddock.Game.Boosters;

/// <summary>The pictures and effect templates of each booster.</summary>
public sealed class BoostersStorage
{
    private bool _isPrepared;

    public IReadOnlyList<BoosterInfo> Boosters { get; init; } = [];

    public Sprite? GetBoosterIcon(BoosterType type) => Find(type, "Can't find icon for booster")?.Icon;

    public Sprite? GetBoosterStoreIcon(BoosterType type) => Find(type, "Can't find icon for booster")?.StoreIcon;

    public BoosterInfo? GetBoosterInfo(BoosterType type) => Find(type, "Can't find booster");

    /// <summary>Brings one of a booster's effects to life. A booster cannot do without it, so a missing one throws.</summary>
    public T CreateEffect<T>(BoosterType type, Node parent, int index = 0) where T : BoosterBase =>
        GetBoosterInfo(type)?.BoosterPrefabs.ElementAtOrDefault(index)?.Invoke() is T effect
            ? parent.AddChild(effect)
            : throw new InvalidOperationException($"Booster {type} has no {typeof(T).Name} as its effect {index}");

    /// <summary>
    /// Makes every effect once, off the scene, and lets it go, so that the meshes and code that it needs are ready before a
    /// booster first shows it. Meant for while the level is covered; only the first call does anything.
    /// </summary>
    public void Prepare()
    {
        if (_isPrepared)
            return;
        _isPrepared = true;
        foreach (var effect in Boosters.SelectMany(booster => booster.BoosterPrefabs))
            effect();
    }

    private BoosterInfo? Find(BoosterType type, string complaint)
    {
        var info = Boosters.FirstOrDefault(booster => booster.BoosterType == type);
        if (info is null)
            Log.Error($"{complaint} {type}");
        return info;
    }

    public sealed record BoosterInfo
    {
        public required BoosterType BoosterType { get; init; }

        /// <summary>Shown in the boosters bar, the level-start window and reward views.</summary>
        public Sprite? Icon { get; init; }

        public Sprite? StoreIcon { get; init; }

        /// <summary>Its effects, in the order that its applier expects.</summary>
        public IReadOnlyList<Template<BoosterBase>> BoosterPrefabs { get; init; } = [];
    }
}
