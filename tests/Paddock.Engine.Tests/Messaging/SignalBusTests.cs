namespace Paddock.Engine.Tests.Messaging;

public sealed class SignalBusTests
{
    [Fact]
    public void AHandlerMayLeaveDuringADeliveryAndAnUndeclaredSignalIsAnError()
    {
        var (bus, heard) = (new SignalBus().Declare<int>(), new List<int>());
        bus.Subscribe<int>(Once);
        bus.Subscribe<int>(heard.Add);
        bus.Fire(1);
        bus.Fire(2);

        Assert.Equal([-1, 1, 2], heard);
        Assert.Throws<InvalidOperationException>(() => bus.Fire("text"));

        void Once(int signal)
        {
            bus.Unsubscribe<int>(Once);
            heard.Add(-signal);
        }
    }
}
