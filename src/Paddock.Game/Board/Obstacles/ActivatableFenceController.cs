/*
 * Listens on the signal bus for button changes and acts on those that carry its own TriggerId. A
 * press drops the fence at once, while a release starts a wait that raises it when its cells are
 * empty. IsHidden changes together with the map's cells, and views follow through
 * OnChangeHiddenState.
 */
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Frame.Signals;

namespace Paddock.Game.Board.Obstacles;

/// <summary>A fence that drops while its button is pressed, and rises again once nobody stands in the gate.</summary>
public sealed class ActivatableFenceController : MapObjectController<ActivatableFenceConfig>
{
    private readonly SignalBus _signalBus;
    private readonly CancellationSlot _rise = new();

    public ActivatableFenceController(
        SignalBus signalBus, IBoard board, ActivatableFenceConfig config, ObjectModel objectModel, int id, float cellSize)
        : base(config, board.MapModel, objectModel, id, cellSize)
    {
        _signalBus = signalBus;
        signalBus.Subscribe<CoreButtonStateChanged>(ChangeState);
    }

    /// <summary>Raised with true when it drops and with false when it rises.</summary>
    public event Action<bool>? OnChangeHiddenState;

    public required int TriggerId { get; init; }

    /// <summary>Down, and occupying no cells.</summary>
    public bool IsHidden { get; private set; } = true;

    public override void Dispose()
    {
        base.Dispose();
        _signalBus.Unsubscribe<CoreButtonStateChanged>(ChangeState);
        _rise.Cancel();
    }

    private void ChangeState(CoreButtonStateChanged signal)
    {
        if (signal.TriggerId != TriggerId)
            return;

        if (signal.Pressed)
            Drop();
        else if (IsHidden)
            Rise(_rise.Restart()).Forget();
    }

    private void Drop()
    {
        // Comes before the IsHidden check because a fence waiting to rise is still hidden;
        // returning first would let it rise under a pressed button.
        _rise.Cancel();
        if (IsHidden)
            return;

        // Reached only by a raised fence, which holds these cells itself; while hidden, they may
        // belong to an animal.
        MapModel.Free(ObjectModel.Rect);
        SetHidden(true);
    }

    private async Task Rise(CancellationToken token)
    {
        while (!MapModel.IsFreeCells(ObjectModel.Rect))
            await Flow.NextFrame(token);

        // No await separates the last free check from this call, so the cells are still empty when
        // taken.
        MapModel.Occupy(ObjectModel.X, ObjectModel.Y, ObjectModel);
        SetHidden(false);
    }

    private void SetHidden(bool hidden)
    {
        IsHidden = hidden;
        OnChangeHiddenState?.Invoke(hidden);
    }
}
