namespace Paddock.Game.Services.Configuration;

/// <summary>The tuning of "Core.csv", with the defaults that hold where it is silent. Level numbers count from 1.</summary>
public sealed record GameSettings
{
    public float AnimalSpeed { get; set; } = 5;
    public float AnimalSprint { get; set; } = 6;

    /// <summary>Seconds that an animal takes to reach full speed.</summary>
    public float AnimalAcceleration { get; set; } = 0.2f;

    /// <summary>Up to this level the town leads the player straight on to the next one.</summary>
    public int ForcePlayTutorialLevels { get; set; } = 5;

    /// <summary>The level that unlocks the boosters chosen before a level.</summary>
    public int AdditionalBoosterUnlock { get; set; } = 15;

    /// <summary>The reward ids of the win-streak chest, separated by commas.</summary>
    public string WinSteakRewardId { get; set; } = "winStreakReward";

    /// <summary>Days from the first launch.</summary>
    public int BattlePassDuration { get; set; } = 10;

    public int AddCellUnlock { get; set; } = 5;
    public int HintUnlock { get; set; } = 10;
    public int RefreshUnlock { get; set; } = 20;

    /// <summary>How many times the build tutorial is shown.</summary>
    public int MetaBuildTutorialAmount { get; set; }

    public int BattlePassLevelUnlock { get; set; }
    public int SkinsLevelUnlock { get; set; }
    public int StoreLevelUnlock { get; set; }

    /// <summary>Seconds that one video takes off a running build.</summary>
    public int SpeedUpAdConstruction { get; set; }

    public int FirstOfferUnlock { get; set; }
    public int SecondOfferUnlock { get; set; }
}
