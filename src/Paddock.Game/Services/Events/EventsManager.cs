/*
 * Starts a controller for each event it is given and disposes it when it ends, is replaced or the
 * manager goes. Progress bars can run side by side and remove themselves through OnEnd, but only
 * one season is kept.
 */
using Microsoft.Extensions.DependencyInjection;
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.Services.Events;

/// <summary>Runs the timed events, for the life of the app.</summary>
public sealed class EventsManager(SignalBus signalBus, WalletService walletService, IServiceProvider container) : IDisposable
{
    private readonly List<ProgressBarEventController> _activeEvents = [];

    /// <summary>None when the season was over at launch.</summary>
    public BattlePassController? ActiveBattlePass { get; private set; }

    public void RunEvent(Event? timedEvent)
    {
        // Null and events of other types match no case and start nothing.
        switch (timedEvent)
        {
            case ProgressBarEvent progressBar:
                var controller = new ProgressBarEventController(progressBar, signalBus, walletService);
                controller.OnEnd += RemoveEvent;
                _activeEvents.Add(controller);
                break;
            case BattlePassEvent season:
                // Both would count into the same save.
                ActiveBattlePass?.Dispose();
                // The season is passed by hand and the container supplies the other arguments. It
                // does not track the instance, so disposal is up to this class.
                ActiveBattlePass = ActivatorUtilities.CreateInstance<BattlePassController>(container, season);
                break;
        }
    }

    /// <summary>
    /// The earliest started bar that is still running, or null.
    /// </summary>
    public ProgressBarEventController? GetActiveProgressBar() => _activeEvents.FirstOrDefault();

    public void RemoveEvent(ProgressBarEventController controller)
    {
        _activeEvents.Remove(controller);
        controller.Dispose();
    }

    public void Dispose()
    {
        _activeEvents.ForEach(controller => controller.Dispose());
        ActiveBattlePass?.Dispose();
    }
}
