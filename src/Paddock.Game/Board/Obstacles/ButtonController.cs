using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Movement;
using Paddock.Game.Frame.Signals;
using R3;

namespace Paddock.Game.Board.Obstacles;

/// <summary>A floor button: pressed while anything stands on one of its cells, which it does not occupy itself.</summary>
public sealed class ButtonController : MapObjectController<ButtonConfig>
{
    private readonly SignalBus _signalBus;
    private readonly IDisposable _everyFrame;

    public ButtonController(SignalBus signalBus, IBoard board, ButtonConfig config, ObjectModel objectModel, int id, float cellSize)
        : base(config, board.MapModel, objectModel, id, cellSize)
    {
        _signalBus = signalBus;
        _everyFrame = Flow.EveryFrame.Subscribe(_ => CheckPressed());
    }

    public event Action<bool>? OnPressed;

    public required int TriggerId { get; init; }

    /// <summary>Unset before the first frame, so that the fences always learn how their button starts.</summary>
    public bool? Pressed { get; private set; }

    public override void Dispose()
    {
        base.Dispose();
        _everyFrame.Dispose();
    }

    private void CheckPressed()
    {
        bool pressed = !MapModel.IsFreeCells(ObjectModel.Rect);
        if (pressed == Pressed)
            return;

        Pressed = pressed;
        _signalBus.Fire(new CoreButtonStateChanged(TriggerId, pressed));
        OnPressed?.Invoke(pressed);
    }
}
