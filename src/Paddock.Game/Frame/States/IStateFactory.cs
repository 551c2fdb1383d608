/*
 * Hands out a state by its type; callers must allow for null.
 */
namespace Paddock.Game.Frame.States;

public interface IStateFactory
{
    T? GetState<T>() where T : class, IState;
}
