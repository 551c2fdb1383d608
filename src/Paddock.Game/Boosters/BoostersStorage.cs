namespace Paddock.Game.Boosters;

/// <summary>The pictures and effect templates of each booster.</summary>
public sealed class BoostersStorage
{
    public IReadOnlyList<BoosterInfo> Boosters { get; init; } = [];

    public Sprite? GetBoosterIcon(BoosterType type) => Find(type, "Can't find icon for booster")?.Icon;

    public Sprite? GetBoosterStoreIcon(BoosterType type) => Find(type, "Can't find icon for booster")?.StoreIcon;

    public BoosterInfo? GetBoosterInfo(BoosterType type) => Find(type, "Can't find booster");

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
    }
}
