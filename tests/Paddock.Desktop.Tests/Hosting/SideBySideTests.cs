/*
 * Checks that a parallel loop does each index once, that its caller can finish the work alone, and
 * that an exception in a piece comes out with its own type.
 */
using Paddock.Desktop.Hosting;

namespace Paddock.Desktop.Tests.Hosting;

public sealed class SideBySideTests
{
    [Fact]
    public async Task The_caller_does_every_piece_itself_while_no_helper_begins()
    {
        // As while the pool's threads are all drawing pictures: a parallel loop would wait for them.
        var by = new int[6];
        // The scheduler drops each task it is given, so a loop that waited for a helper would
        // hang; the ten-second limit turns that into a failure.
        await Task.Run(() => SideBySide.For(by.Length, i => by[i] = Environment.CurrentManagedThreadId, new NeverRuns()))
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Single(by.Distinct());
    }

    [Fact]
    public void Every_piece_is_done_once_whoever_helps_and_a_failure_reaches_the_caller()
    {
        var times = new int[500];
        SideBySide.For(times.Length, i => Interlocked.Increment(ref times[i]));
        Assert.All(times, count => Assert.Equal(1, count));

        // Assert.Throws wants the exact type, so a failure wrapped in an AggregateException would
        // not pass.
        var failure = Assert.Throws<InvalidDataException>(() => SideBySide.For(50, i => _ = i == 31 ? throw new InvalidDataException() : i));
        Assert.NotNull(failure);
    }

    private sealed class NeverRuns : TaskScheduler
    {
        protected override IEnumerable<Task> GetScheduledTasks() => [];

        protected override void QueueTask(Task task)
        {
        }

        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;
    }
}
