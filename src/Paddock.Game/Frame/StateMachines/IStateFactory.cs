/*
 * Finds a state by its type, with null allowed as an answer.
 */
namespace Paddock.Game.Frame.StateMachines;

public interface IStateFactory
{
    T? GetState<T>() where T : class, IState;
}
