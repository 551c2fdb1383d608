/*
 * Checks delivery, unsubscription and undeclared types on the signal bus.
 */
namespace Paddock.Engine.Tests.Messaging;

public sealed class SignalBusTests
{
    [Fact]
    public void A_handler_may_leave_during_a_delivery_and_an_undeclared_signal_is_an_error()
    {
        var (bus, heard) = (new SignalBus().Declare<int>(), new List<int>());
        bus.Subscribe<int>(Once);
        bus.Subscribe<int>(heard.Add);
        bus.Fire(1);
        bus.Fire(2);

        // Once leaves while 1 is being delivered; the handler after it must still get that 1, and
        // only that handler gets 2.
        Assert.Equal([-1, 1, 2], heard);
        Assert.Throws<InvalidOperationException>(() => bus.Fire("text"));

        void Once(int signal)
        {
            bus.Unsubscribe<int>(Once);
            heard.Add(-signal);
        }
    }
}
