using Paddock.Game.UI.Meta;

namespace Paddock.Game.Frame.States;

public sealed class GameMetaState : IGameState
{
    public MetaHud MetaHud { get; set; } = null!;
    public UIRoot UiRoot { get; set; } = null!;

    public bool IsInIdle { get; set; }

    public void Enter() { }

    public void Exit() { }
}
