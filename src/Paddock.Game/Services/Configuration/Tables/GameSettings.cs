namespace Paddock.Game.Services.Configuration.Tables;

/// <summary>The tuning of "Core.csv", with the defaults that hold where it is silent. Level numbers count from 1.</summary>
public sealed record GameSettings
{
    public float AnimalSpeed { get; init; } = 5;
    public float AnimalSprint { get; init; } = 6;

    /// <summary>Seconds that an animal takes to reach full speed.</summary>
    public float AnimalAcceleration { get; init; } = 0.2f;

    /// <summary>Up to this level the town leads the player straight on to the next one.</summary>
    public int ForcePlayTutorialLevels { get; init; } = 5;

    /// <summary>The level that unlocks the boosters chosen before a level.</summary>
    public int AdditionalBoosterUnlock { get; init; } = 15;

    /// <summary>The reward ids of the win-streak chest, separated by commas.</summary>
    public string WinSteakRewardId { get; init; } = "winStreakReward";

    /// <summary>Days from the first launch.</summary>
    public int BattlePassDuration { get; init; } = 10;

    public int AddCellUnlock { get; init; } = 5;
    public int HintUnlock { get; init; } = 10;
    public int RefreshUnlock { get; init; } = 20;

    /// <summary>How many times the build tutorial is shown.</summary>
    public int MetaBuildTutorialAmount { get; init; }

    public int BattlePassLevelUnlock { get; init; }
    public int SkinsLevelUnlock { get; init; }
    public int StoreLevelUnlock { get; init; }

    /// <summary>Seconds that one video takes off a running build.</summary>
    public int SpeedUpAdConstruction { get; init; }

    public int FirstOfferUnlock { get; init; }
    public int SecondOfferUnlock { get; init; }
}
