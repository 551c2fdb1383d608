/*
 * Shows the pause window, the chest window and an event's progress bar, each over an empty
 * paddock. The scenes start from Backdrop, which returns the scene node and hands out the canvas
 * node that the UI goes into. Their components get storages, wallet and signals directly from the
 * methods here, and shortcuts drive the pause window and the progress bar.
 */
using Paddock.Content.Boosters;
using Paddock.Content.Rewards;
using Paddock.Content.Skins;
using Paddock.Content.UI.Level;
using Paddock.Content.UI.Meta.Chests;
using Paddock.Content.UI.Windows;
using Paddock.Game.Boosters;
using Paddock.Game.Debugging;
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Events;
using Paddock.Game.Services.Rewards;
using Paddock.Game.Services.Saves;
using Paddock.Game.Tools;

namespace Paddock.Content.Debugging.Previews;

/// <summary>The scenes in which a piece of the UI is shown by itself.</summary>
public static class WindowPreviews
{
    public static Node Pause()
    {
        // Made once per scene and captured by the shortcut, so that all presses go through the
        // same flow.
        var cycle = new ExclusiveFlow();
        return Backdrop(out var windows).With(new Shortcut(KeyCode.P, () => cycle.Run(OpenWindow)));

        Task OpenWindow() => windows.AddChild(SettingsDialogs.Pause()).ShowAndDestroy();
    }

    /// <summary>
    /// The wrapper has to come first: its Ref sets rewards, which the setupper then takes.
    /// </summary>
    public static Node Chest() => Backdrop(out var windows)
        .With(new RewardFactoryWrapper
        {
            BoostersStorage = BoosterCatalogue.Storage,
            RewardsStorage = RewardCatalogue.Rewards(),
            SkinsStorage = SkinCatalogue.All,
        }.Ref(out var rewards))
        .With(new ChestSetupper
        {
            ChestWindowPrefab = ChestScreen.Create,
            Root = windows,
            Reward = new(RewardItemDto.Booster(BoosterType.Hint, 2), RewardItemDto.Skin("party_pig"), RewardItemDto.Crowns(25)),
            RewardFactoryWrapper = rewards,
            ChestStorage = RewardCatalogue.Chests(),
        });

    /// <summary>An event of five wins. Its prize goes to a player who is never saved.</summary>
    public static Node Progress()
    {
        var wins = new ProgressBarEvent { Triggers = [EventTrigger.LevelComplete], Target = 5, CrownReward = 50 };
        var wallet = new WalletService(new PlayerDataManager(Runtime.Current.Platform, Runtime.Current.Preferences) { PlayerData = new() });
        wallet.OnCrownsChanged += crowns => Log.Info($"Crowns: {crowns}");
        var signals = new SignalBus().Declare<EventSignal>();
        var scene = Backdrop(out var windows);
        var view = windows.AddChild(EventProgress.Create()).Scaled(1.5f).At(Anchor.Center, 0, 160);
        // Stays null until Restart first runs, which RunsAtStart brings about without a key press.
        ProgressBarEventController? running = null;

        return scene
            .With(new Shortcut(KeyCode.W, () => signals.Fire(new EventSignal(EventTrigger.LevelComplete))))
            .With(new Shortcut(KeyCode.R, Restart) { RunsAtStart = true });

        // Old and new controller use the same signals and wallet, so the old one is disposed
        // before its successor is made. The view is then initialised again, as it would otherwise
        // still hold the disposed one.
        void Restart()
        {
            running?.Dispose();
            running = new ProgressBarEventController(wins, signals, wallet);
            view.Initialize(running);
        }
    }

    /// <summary>
    /// The canvas node is assigned inside the argument list, so the node handed out is the very one
    /// that the scene holds.
    /// </summary>
    private static Node Backdrop(out Node windows) =>
        new Node("Backdrop").Holding(PreviewSets.Paddock(5, 6), windows = Canvas.Create("Windows").Node);
}
