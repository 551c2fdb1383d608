using Microsoft.Extensions.DependencyInjection;
using Paddock.Game.Frame.StateMachines;

namespace Paddock.Game.Frame.States;

/// <summary>Takes each game state from the container, so it is built when it is first entered and kept from then on.</summary>
public sealed class GameStateFactory(IServiceProvider container) : StateFactory(container)
{
    protected override Dictionary<Type, Func<IState>> BuildStatesRegister(IServiceProvider container) => new()
    {
        [typeof(GameStartState)] = container.GetRequiredService<GameStartState>,
        [typeof(GameLoadingState)] = container.GetRequiredService<GameLoadingState>,
        [typeof(GameCoreState)] = container.GetRequiredService<GameCoreState>,
        [typeof(GameCoreEndState)] = container.GetRequiredService<GameCoreEndState>,
        [typeof(GameMetaState)] = container.GetRequiredService<GameMetaState>,
    };
}
