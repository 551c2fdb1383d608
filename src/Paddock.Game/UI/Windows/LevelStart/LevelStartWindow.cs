/*
 * Gathers the player's choices before a level and answers true once Play is pressed. Ask creates
 * the window, fills it through Initialize and waits for the answer. Open adds guidance on top: a
 * hand at the play button on early levels, and the booster lesson when it is due. The switches
 * keep the choices until Play copies them to the saved data and the boosters manager. The streak's
 * chest can be claimed meanwhile without answering the window.
 */
using Paddock.Game.Boosters;
using Paddock.Game.Services.Configuration;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Windows.LevelStart;

/// <summary>Asks whether to play the next level, with the win streak and the boosters that are chosen beforehand.</summary>
public sealed class LevelStartWindow : WindowBaseBool
{
    /// <summary>
    /// These are positions in Boosters, so the list must hold its switches in this order.
    /// </summary>
    public const int REMOVE_OBSTACLES_INDEX = 0;
    public const int MEGA_HINT_INDEX = 1;
    public const int EXPAND_STABLE_INDEX = 2;

    private readonly ExclusiveFlow _streakChest = new();
    private WinStreakCounter _winStreakCounter = null!;
    private IBoostersManager _boostersManager = null!;
    private BoostersStorage _boostersStorage = null!;
    private WindowFactory _windowFactory = null!;
    private GameConfig _config = null!;
    private PlayerDataManager _playerDataManager = null!;
    private LevelService _levelService = null!;

    public required Image ProgressBarFill { get; init; }
    public required Label ProgressBarProgress { get; init; }
    public required Button ReceiveStreakButton { get; init; }
    public required Label HeaderText { get; init; }
    public required Button PlayButton { get; init; }
    public required LevelStartTutorial LevelStartTutorial { get; init; }
    public required IReadOnlyList<LevelStartBooster> Boosters { get; init; }
    public required float BoosterPointerDelay { get; init; }
    public required float PlayPointerDelay { get; init; }
    public required Pointer BoosterPointer { get; init; }
    public required Pointer PlayPointer { get; init; }
    public required Tooltip Tooltip { get; init; }

    /// <summary>Shown while the streak's chest waits.</summary>
    public required Node Mark { get; init; }

    private int LevelNumber => _levelService.GetCurrentLevelNumber();

    // The level's index is compared, not its number: the lesson comes one level after the switches open.
    private bool ShouldShowTutorial => _playerDataManager.PlayerData is { IsAdditionalBoosterTutorialCompleted: false } player
        && player.CurrentLevel == _config.Settings.AdditionalBoosterUnlock;

    /// <summary>Shows the window over the town: true when the player chose to play.</summary>
    public static Task<bool> Ask(WindowFactory windowFactory)
    {
        // The window must be initialized before it is asked, since the lesson and Play work on
        // switches that have been given their type and amount.
        var window = windowFactory.CreateInMeta<LevelStartWindow>()!;
        window.Initialize();
        return window.AskAndDestroy();
    }

    [Inject]
    public void Constructor(
        WinStreakCounter winStreakCounter,
        IBoostersManager boostersManager,
        BoostersStorage boostersStorage,
        WindowFactory windowFactory,
        IGameConfigManager configManager,
        PlayerDataManager playerDataManager,
        LevelService levelService)
    {
        (_winStreakCounter, _boostersManager, _boostersStorage) = (winStreakCounter, boostersManager, boostersStorage);
        (_windowFactory, _config) = (windowFactory, configManager.GameConfig);
        (_playerDataManager, _levelService) = (playerDataManager, levelService);
    }

    public void Initialize()
    {
        HeaderText.Text = $"LEVEL {LevelNumber}";
        ShowStreak();
        InitializeBooster(REMOVE_OBSTACLES_INDEX, BoosterType.RemoveAllObstacles);
        InitializeBooster(MEGA_HINT_INDEX, BoosterType.MegaHint);
        InitializeBooster(EXPAND_STABLE_INDEX, BoosterType.ExpandStable);
        // The lesson cannot be left by closing the window, only through its switch or the play
        // button.
        CloseButton!.Active = !ShouldShowTutorial;
        Tooltip.Initialize($"Reach level {_boostersManager.GetUnlockLevel(BoosterType.MegaHint)}");
    }

    public override async Task Open()
    {
        if (LevelNumber <= _config.Settings.ForcePlayTutorialLevels)
        {
            CloseButton!.Active = false;
            // Runs beside the opening, so the delay counts from here and does not hold the window
            // back.
            ShowPointer(PlayPointer, PlayPointerDelay, Lifetime).Forget();
        }

        await base.Open();
        // The player may already have answered while the window was opening, and then the lesson
        // is left out.
        if (ShouldShowTutorial && !IsAnswered)
            await RunBoosterTutorial();
    }

    protected override void OnCreate()
    {
        PlayButton.OnClick.AddListener(Play);
        ReceiveStreakButton.OnClick.AddListener(() => _streakChest.Run(ReceiveStreakReward));
    }

    private static async Task ShowPointer(Pointer pointer, float delay, CancellationToken token)
    {
        await Flow.Delay(delay, token);
        pointer.Show();
    }

    private async Task RunBoosterTutorial()
    {
        // Set before the lesson is played, so it counts as done even if the window goes away
        // halfway. From here on ShouldShowTutorial is false.
        _playerDataManager.PlayerData.IsAdditionalBoosterTutorialCompleted = true;
        var pointing = new CancellationSlot();
        // The hand has a cancellation of its own, so that a press during the delay can call it off
        // while the window lives on.
        ShowPointer(BoosterPointer, BoosterPointerDelay, pointing.Restart(Lifetime)).Forget();

        var booster = Boosters[EXPAND_STABLE_INDEX];
        await LevelStartTutorial.Play(booster.Button, booster.Node);

        // The lesson asks for the larger stable, so its press chooses it, also where it was chosen last time.
        booster.ChangeState(selected: true);
        pointing.Cancel();
        BoosterPointer.Hide();
    }

    private void ShowStreak()
    {
        // A streak beyond the maximum shows as full: 7 with a maximum of 5 gives "5/5" and a fill
        // of 1.
        int max = _winStreakCounter.MaxWinStreak, shown = Math.Clamp(_winStreakCounter.WinStreak, 0, max);
        Mark.Active = ReceiveStreakButton.Interactable = _winStreakCounter.IsRewardPending;
        // The cast keeps the fraction: 3 of 5 gives 0.6, where a division of integers would give
        // 0.
        ProgressBarFill.FillAmount = (float)shown / max;
        ProgressBarProgress.Text = $"{shown}/{max}";
    }

    private void InitializeBooster(int index, BoosterType type)
    {
        // For the lesson the stable booster shows at least 1, as a switch with 0 could not be
        // turned on. An amount of 0 becomes 1 and 3 stays 3; nothing is added to the player's
        // stock here.
        int amount = Math.Max(_boostersManager.GetBoostersAmount(type), type == BoosterType.ExpandStable && ShouldShowTutorial ? 1 : 0);
        // A choice remembered from an earlier level is dropped once no booster of that type is
        // left.
        bool selected = _playerDataManager.IsAdditionalBoosterActive(type) && amount > 0;
        // With an unlock level of 8, the switches are locked at level 7 and open at level 8.
        bool locked = LevelNumber < _config.Settings.AdditionalBoosterUnlock;
        Boosters[index].Initialize(type, amount, _boostersStorage.GetBoosterIcon(type), selected, locked);
    }

    private void Play()
    {
        if (IsAnswered)
            return;

        foreach (var booster in Boosters)
        {
            bool isKept = booster is { Selected: true, BoosterType: not BoosterType.RemoveAllObstacles };
            // Written as 1 or 0 for InitializeBooster to preselect the switch when the window is
            // next filled.
            _playerDataManager.SetAdditionalBoosterActive(booster.BoosterType, isKept ? 1 : 0);
        }

        // The flags are only ever raised here: one that is already true stays so when its switch
        // is off.
        _boostersManager.ExtendStableEnabled |= Boosters[EXPAND_STABLE_INDEX].Selected;
        _boostersManager.MegaHintEnabled |= Boosters[MEGA_HINT_INDEX].Selected;
        // Comes last, so that the choices are in place before whoever awaits the answer goes on to
        // the level.
        Answer(true);
    }

    private async Task ReceiveStreakReward()
    {
        // A click that comes after the chest was claimed, or after the window was answered, must
        // not claim again.
        if (!_winStreakCounter.IsRewardPending || IsAnswered)
            return;

        var reward = _winStreakCounter.ClaimChest();
        // Redraws the bar, mark and button from the claimed state before the chest covers the
        // window, so they are up to date when it closes.
        ShowStreak();

        await ChestWindow.Present(_windowFactory, ChestType.Clever, reward);
    }
}
