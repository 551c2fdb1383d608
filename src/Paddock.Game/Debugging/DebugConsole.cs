/*
 * Runs the developer panel and gives its cheats access to the game's services. OnCreate wires the
 * buttons, starts the log and picks the cheats tab without touching the container, so it can run
 * before Constructor has been called. Opening the panel goes on to ShowLevel, which resolves
 * services, so the container has to be set by then. Closing leaves a delayed deactivation pending
 * in _hiding, and opening cancels it.
 */
using System.Globalization;
using Microsoft.Extensions.DependencyInjection;
using Paddock.Game.Board;
using Paddock.Game.Boosters;
using Paddock.Game.Debugging.Widgets;
using Paddock.Game.Frame.States;
using Paddock.Game.Services.Progression;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Windows;

namespace Paddock.Game.Debugging;

/// <summary>The developer panel: a tab of cheats and a tab with the log. The installer removes it from the player's game.</summary>
public sealed partial class DebugConsole : Component
{
    private readonly CancellationSlot _hiding = new();
    private IServiceProvider _container = null!;

    public required Button ControlButton { get; init; }
    public required Button ConsoleButton { get; init; }
    public required Node ControlContent { get; init; }
    public required Node ConsoleContent { get; init; }
    public required Button CloseButton { get; init; }
    public required Button OpenButton { get; init; }

    /// <summary>On the node that is shown and hidden. Has the bool <see cref="WindowBase.IS_OPEN"/>.</summary>
    public required Animator Panel { get; init; }

    /// <summary>
    /// Time between the animator being told to close and the node being switched off. A value
    /// shorter than the closing animation cuts it off.
    /// </summary>
    public required float HideTime { get; init; }
    public required LogConsole DebugLogManager { get; init; }
    public required IReadOnlyList<Dropdown> BoostersDropdowns { get; init; }
    public required Label FpsCounter { get; init; }
    public required Label CurrentLevelLabel { get; init; }

    /// <summary>
    /// The state alone is not enough: ShowLevel goes on to read the config of the map, so there has
    /// to be a map too.
    /// </summary>
    private bool IsInLevel => Resolve<GameStateMachine>().ActiveState is GameCoreState && Resolve<MapManager>().HasMap;

    /// <summary>Called by the installer, since the panel is in the scene before there is a container.</summary>
    public void Constructor(IServiceProvider container) => _container = container;

    public void InitBoostersDropDown()
    {
        // AddBooster and RemoveBooster parse the selected text back into a BoosterType, so the
        // options have to be the enum's own names. With a display name the parsing would fail and
        // the cheat would silently do nothing.
        foreach (var dropdown in BoostersDropdowns)
            dropdown.SetOptions(Enum.GetNames<BoosterType>());
    }

    public void SwitchToControls() => (ControlContent.Active, ConsoleContent.Active) = (true, false);

    public void SwitchToConsole() => (ControlContent.Active, ConsoleContent.Active) = (false, true);

    public void ShowDebugConsole()
    {
        // Otherwise a close from less than HideTime ago would still switch the panel off after it
        // has been reopened.
        _hiding.Cancel();
        Panel.Active = true;
        Panel.SetBool(WindowBase.IS_OPEN, true);
        ShowLevel();
    }

    public void HideDebugConsole()
    {
        Panel.SetBool(WindowBase.IS_OPEN, false);
        Deactivate(_hiding.Restart(Lifetime)).Forget();

        async Task Deactivate(CancellationToken token)
        {
            await Flow.Delay(HideTime, token);
            Panel.Active = false;
        }
    }

    public void ShowHideFps() => FpsCounter.Active = !FpsCounter.Active;

    protected override void OnCreate()
    {
        this.KeepAcrossScenes();
        ControlButton.OnClick.AddListener(SwitchToControls);
        ConsoleButton.OnClick.AddListener(SwitchToConsole);
        CloseButton.OnClick.AddListener(HideDebugConsole);
        OpenButton.OnClick.AddListener(ShowDebugConsole);
        // Done here and not on opening, so that the log also has what was written before the panel
        // was first looked at. A second call would subscribe again and count each entry twice.
        DebugLogManager.Initialize();
        InitBoostersDropDown();
        SwitchToControls();
    }

    protected override void OnDestroy()
    {
        // A listener added in OnCreate needs its counterpart here, and has to be a named method: a
        // second lambda would not equal the first.
        ControlButton.OnClick.RemoveListener(SwitchToControls);
        ConsoleButton.OnClick.RemoveListener(SwitchToConsole);
        CloseButton.OnClick.RemoveListener(HideDebugConsole);
        OpenButton.OnClick.RemoveListener(ShowDebugConsole);
    }

    protected override void Update()
    {
        // A frame of 0.02 seconds shows 50. When no time has passed the division would give
        // infinity, so the last number stays.
        if (FpsCounter.Active && Time.Delta > 0)
            FpsCounter.Text = (1 / Time.Delta).ToString("F0", CultureInfo.InvariantCulture);
    }

    private T Resolve<T>() where T : notnull => _container.GetRequiredService<T>();

    /// <summary>
    /// The label does not follow the game by itself, so opening the panel and the cheats that
    /// change the level call this. When neither case applies, the label keeps its last text.
    /// </summary>
    private void ShowLevel()
    {
        // The panel opens before the save is read, too: a start that hangs is when its log is wanted most.
        if (IsInLevel)
            CurrentLevelLabel.Text = "C_C " + Resolve<MapManager>().CoreConfig.Id;
        else if (Resolve<PlayerDataManager>().PlayerData is not null)
            CurrentLevelLabel.Text = $"L_N {Resolve<LevelService>().GetCurrentLevelNumber()}";
    }
}
