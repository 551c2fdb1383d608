/*
 * Counts matching signals from zero in memory, and at the target pays crowns once and raises
 * OnEnd. EventsManager answers that by disposing the controller, which ends its subscription.
 */
using Paddock.Game.Frame.Signals;
using Paddock.Game.Services.Rewards;
using R3;

namespace Paddock.Game.Services.Events;

/// <summary>Counts the points of a <see cref="ProgressBarEvent"/>, and pays and ends at its target.</summary>
public sealed class ProgressBarEventController : IDisposable
{
    private readonly ReactiveProperty<int> _progress = new();
    private readonly SignalBus _signalBus;
    private readonly WalletService _walletService;

    public ProgressBarEventController(ProgressBarEvent progressBarEvent, SignalBus signalBus, WalletService walletService)
    {
        (Event, _signalBus, _walletService) = (progressBarEvent, signalBus, walletService);
        signalBus.Subscribe<EventSignal>(CheckProgress);
    }

    public event Action<ProgressBarEventController>? OnEnd;

    public ProgressBarEvent Event { get; }

    public EventState State { get; private set; }

    public ReadOnlyReactiveProperty<int> CurrentProgress => _progress;

    public void Dispose() => _signalBus.Unsubscribe<EventSignal>(CheckProgress);

    private void CheckProgress(EventSignal signal)
    {
        // Stops a signal that still arrives after the end from paying again.
        if (State != EventState.Active || !Event.Triggers.Contains(signal.EventTrigger))
            return;
        // With a target of 3, the third matching signal falls through to the payment; a target of
        // 0 pays on the first.
        if (++_progress.Value < Event.Target)
            return;

        _walletService.AddCrowns(Event.CrownReward);
        // Set before OnEnd, so its listeners find the event already ended.
        State = EventState.Ended;
        OnEnd?.Invoke(this);
    }
}
