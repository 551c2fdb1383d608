using System.Globalization;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Boosters;
using Paddock.Game.Debugging.Widgets;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Analytics;
using Paddock.Game.Services.Construction;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;

namespace Paddock.Game.Debugging;

// The cheats that change the save.
public sealed partial class DebugConsole
{
    public required InputField GoToLevelInputField { get; init; }
    public required InputField GoToLocationInputField { get; init; }
    public required Dropdown AddBoosterDropDown { get; init; }

    private PlayerDataManager Saves => Resolve<PlayerDataManager>();
    private IBoostersManager Boosters => Resolve<IBoostersManager>();

    public void ClearPlayerData()
    {
        Saves.ClearPlayerData();
        TakeUpNewRecord();
    }

    public void SkipTutorial()
    {
        Saves.SetSkipTutorialData();
        TakeUpNewRecord();
    }

    public void ChangeCurrentLevel()
    {
        if (IndexIn(GoToLevelInputField, count: int.MaxValue) is not { } index)
            return;

        var data = Saves.PlayerData;
        (data.IsMainLevels, data.CurrentLevel, data.CurrentLoopedLevel) = (true, index, 0);
        Saves.SaveData(force: false);
        ShowLevel();
    }

    public void ChangeCurrentLocation()
    {
        if (IndexIn(GoToLocationInputField, Resolve<LocationOrderConfig>().LocationConfigs.Count) is not { } index)
            return;

        var data = Saves.PlayerData;
        (data.IsMainLocations, data.LocationInProgress, data.LocationInProgressLooped) = (true, index, 0);
        data.Buildings.Clear();
        Saves.SaveData(force: false);
        RebuildTown();
    }

    public void AddBooster()
    {
        if (Enum.TryParse(AddBoosterDropDown.Selected, out BoosterType type))
            Resolve<AnalyticsService>().OffTheRecord(() => Boosters.AddBooster(type, 1));
    }

    public void RemoveBooster()
    {
        if (Enum.TryParse(AddBoosterDropDown.Selected, out BoosterType type))
            Resolve<AnalyticsService>().OffTheRecord(() => Boosters.WithdrawBooster(type, Boosters.GetBoostersAmount(type)));
    }

    public void AddCrowns(int amount) => Resolve<WalletService>().AddCrowns(amount);

    /// <summary>The index that a typed number from 1 to <paramref name="count"/> stands for; none for anything else.</summary>
    private static int? IndexIn(InputField field, int count) =>
        int.TryParse(field.Text, CultureInfo.InvariantCulture, out int number) && number >= 1 && number <= count ? number - 1 : null;

    private void TakeUpNewRecord()
    {
        // Or the wallet would go on showing and spending the crowns of the record that was replaced.
        Resolve<WalletService>().SetupCrowns();
        RebuildTown();
        ShowLevel();
    }

    // Running builds have lost their records, and a town on the screen would go on selling the old location's buildings.
    private void RebuildTown()
    {
        Resolve<ConstructionService>().ResetPhase();

        // The player did not travel to the location, so analytics is not to hear of an arrival.
        Resolve<AnalyticsService>().PassOverLocation();

        // Not by the signal for moving on, which analytics reports as a location finished.
        if (Resolve<GameStateMachine>().ActiveState is GameMetaState town)
            town.Reload();
    }
}
