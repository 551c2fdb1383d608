/*
 * Runs the building lesson as one awaited sequence: the press of the build button, then the wait
 * for BuildTutorialCompleteSignal, then a save and the removal of the window's node. Initialize
 * must come before OpenAndClose, which needs the town's HUD and the raised button.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Saves;
using Paddock.Game.UI.Meta.MainPage;

namespace Paddock.Game.UI.Meta.Tutorials;

/// <summary>Leads the player into the construction window, and lasts until that has closed again.</summary>
public sealed class MetaBuildTutorial : MetaTutorialWindow
{
    private readonly TaskCompletionSource _build = new();
    private SignalBus _signalBus = null!;
    private PlayerDataManager _playerDataManager = null!;

    [Inject]
    public void Constructor(SignalBus signalBus, PlayerDataManager playerDataManager) =>
        (_signalBus, _playerDataManager) = (signalBus, playerDataManager);

    public void Initialize(MetaHud metaHud, BuildButton buildButton, Node buttonRoot) =>
        Initialize(metaHud, buildButton.Button, buttonRoot);

    public override async Task OpenAndClose()
    {
        await TeachPress();
        _signalBus.Subscribe<BuildTutorialCompleteSignal>(CompleteTutorial);
        await _build.Task.WaitAsync(Lifetime);
        _playerDataManager.SaveData(force: false);
        Node.Destroy(DestroyDelay);
    }

    /// <summary>
    /// TrySetResult lets a repeated signal pass without an exception, since the task can be
    /// completed just once.
    /// </summary>
    public void CompleteTutorial() => _build.TrySetResult();

    protected override void OnDestroy() => _signalBus.Unsubscribe<BuildTutorialCompleteSignal>(CompleteTutorial);
}
