using Paddock.Game.Frame.StateMachines;

namespace Paddock.Game.Tests.Frame.States;

public sealed class StateMachineTests
{
    [Fact]
    public void The_active_state_is_exited_first_also_when_entered_again_or_left_from_its_own_entry()
    {
        var factory = new Factory();
        var machine = factory.Machine = new(factory);
        machine.Enter<Passing>();
        machine.Enter<Staying>();

        Assert.Equal(["+Passing", "-Passing", "+Staying", "-Staying", "+Staying"], factory.Calls);
        Assert.Equal(typeof(Staying), machine.ActiveStateType);
        Assert.Equal("State for IState can't be created", Assert.Throws<InvalidOperationException>(machine.Enter<IState>).Message);
    }

    private sealed class Factory() : StateFactory(null!)
    {
        public List<string> Calls { get; } = [];
        public StateMachine<IState> Machine { get; set; } = null!;

        protected override Dictionary<Type, Func<IState>> BuildStatesRegister(IServiceProvider container) => new()
        {
            [typeof(Staying)] = () => new Staying(Calls),
            [typeof(Passing)] = () => new Passing(Calls, Machine),
        };
    }

    private class Staying(List<string> calls) : IState
    {
        public virtual void Enter() => calls.Add($"+{GetType().Name}");

        public void Exit() => calls.Add($"-{GetType().Name}");
    }

    private sealed class Passing(List<string> calls, StateMachine<IState> machine) : Staying(calls)
    {
        public override void Enter()
        {
            base.Enter();
            machine.Enter<Staying>();
        }
    }
}
