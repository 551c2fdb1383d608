using Paddock.Game.Services.Saves;

namespace Paddock.Harness;

/// <summary>The progress and preferences that a run finds in its data folder.</summary>
public sealed class TestSave
{
    private const int MANY_TIMES = 10;

    private readonly Platform _platform;

    /// <summary>Starts as a new player whose first launch is now.</summary>
    private TestSave(Platform platform)
    {
        _platform = platform;
        Data = PlayerData.ForNewPlayer(platform.Clock.GetUtcNow().ToFileTime());
        Preferences = new Preferences(Path.Combine(platform.DataFolder, Preferences.FILE_NAME));
    }

    public PlayerData Data { get; }
    public Preferences Preferences { get; }

    /// <summary>A launch's preparation that writes a save.</summary>
    public static Action<Platform> Of(Action<TestSave> edit) => platform =>
    {
        var save = new TestSave(platform);
        edit(save);
        save.Write();
    };

    /// <summary>The progress that a start would find in a data folder now; none when there is no save.</summary>
    public static PlayerData? Read(Platform platform) =>
        PlayerDataManager.CreateStore(platform).TryLoad(out string content) ? PlayerDataJson.Read(content) : null;

    /// <summary>The next level is the main level with this number, counted from 1.</summary>
    public TestSave AtLevel(int number)
    {
        Data.CurrentLevel = number - 1;
        return this;
    }

    public TestSave WithCrowns(int crowns)
    {
        Data.CurrentBuildCurrency = crowns;
        return this;
    }

    public TestSave With(string preference, int value)
    {
        Preferences.SetInt(preference, value);
        return this;
    }

    /// <summary>Marks every tutorial and tip that has a flag as seen. The swipe and play tutorials go by the level alone.</summary>
    public TestSave PastTutorials()
    {
        Data.MetaBuildTutorialShowAmount = MANY_TIMES;
        Data.IsAdditionalBoosterTutorialCompleted = true;
        Data.IsHintTutorialComplete = Data.IsRefreshTutorialComplete = Data.IsAddCellTutorialComplete = true;
        return With(PlayerDataManager.BATTLE_PASS_TUTORIAL_KEY, 1)
            .With(PlayerDataManager.STORE_TUTORIAL_KEY, 1)
            .With(PlayerDataManager.SKINS_TUTORIAL_KEY, 1)
            .With(PlayerDataManager.MAP_TUTORIAL_KEY, 1)
            .With(PlayerDataManager.FIRST_MERGE_KEY, 1)
            .With(PlayerDataManager.STABLE_CAREFUL_KEY, 1)
            .With(PlayerDataManager.STABLE_DANGER_KEY, 1);
    }

    /// <summary>Marks the three booster tutorials of the levels as still to come.</summary>
    public TestSave BeforeBoosterTutorials()
    {
        Data.IsHintTutorialComplete = Data.IsRefreshTutorialComplete = Data.IsAddCellTutorialComplete = false;
        return this;
    }

    private void Write()
    {
        Preferences.Save();
        if (!PlayerDataManager.CreateStore(_platform).TrySaveData(PlayerDataJson.Write(Data)))
            throw new ScriptFailedException($"Could not prepare a save in {_platform.DataFolder}");
    }
}
