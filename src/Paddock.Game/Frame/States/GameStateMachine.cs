using Paddock.Game.Frame.StateMachines;

namespace Paddock.Game.Frame.States;

/// <summary>The game's main loop: start, loading, then town and level in turn.</summary>
public sealed class GameStateMachine(IStateFactory stateFactory) : StateMachine<IGameState>(stateFactory);
