using Paddock.Game.Frame.StateMachines;

namespace Paddock.Game.Frame.States;

/// <summary>One of the states of the game's main loop.</summary>
public interface IGameState : IState;
