/*
 * Checks the waiting helpers, which report a pair of flags, timed out and cancelled, or a value,
 * or throw. Time is the scene's: tests move its clock or step its frames, and Finish runs the
 * scene until a task ends. The scene must therefore be created before any wait begins.
 */
using Vexlo.Common.Results;
using Vexlo.Common.Waiting;

namespace Vexlo.Common.Tests.Waiting;

public sealed class TasksTests
{
    private static readonly TimeSpan TwoSeconds = TimeSpan.FromSeconds(2);

    /// <summary>
    /// When a zero limit and a cancelled token meet at the start, only the cancellation is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, false)]
    [InlineData(0, true, false, true)]
    [InlineData(2, true, false, true)]
    public void A_limit_of_nothing_or_a_cancelled_token_answers_without_asking_the_condition(
        int seconds, bool cancel, bool timedOut, bool cancelled)
    {
        using var scene = new TestScene();
        // The condition throws, so the wait would fail if it were asked even once.
        var wait = Tasks.WaitWhileOrTimeout(() => throw new InvalidOperationException(), TimeSpan.FromSeconds(seconds), new(cancel));
        Assert.True(wait.IsCompleted);
        Assert.Equal((timedOut, cancelled), scene.Finish(wait));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_limit_and_the_token_win_over_a_condition_that_clears_in_the_same_frame(bool late, bool cancel)
    {
        using var scene = new TestScene();
        using var source = new CancellationTokenSource();
        bool holds = true;
        // No limit is passed, so the default applies. It must still hold after Wait(29) and be
        // over two seconds later.
        var wait = Tasks.WaitWhileOrTimeout(() => holds, source.Token);
        scene.Wait(29);
        Assert.False(wait.IsCompleted);

        // The condition, clock and token all change before the next frame, so the wait finds them
        // together. Both flags can then be true at once, unlike in a wait that is over at the
        // start.
        holds = false;
        scene.Clock.Advance(late ? TwoSeconds : default);
        if (cancel)
            source.Cancel();
        Assert.Equal((late, cancel), scene.Finish(wait));
    }

    [Fact]
    public void A_limit_too_large_for_the_clock_is_no_limit_and_one_too_small_is_over_at_once()
    {
        using var scene = new TestScene();
        bool holds = true;
        var endless = Tasks.WaitWhileOrTimeout(() => holds, TimeSpan.MaxValue);
        // TimeSpan.MaxValue is more than 29,000 years, so moving on by 365,000 days must not end
        // the wait; only the condition does.
        scene.Clock.Advance(TimeSpan.FromDays(365 * 1000));
        scene.Step();
        Assert.True(new DeadlineTimer(TimeSpan.MaxValue).IsWorking);
        Assert.False(endless.IsCompleted);

        holds = false;
        Assert.Equal((false, false), scene.Finish(endless));
        Assert.True(new DeadlineTimer(TimeSpan.MinValue).IsElapsed);
        // The condition holds forever, so the negative limit alone ends this wait.
        Assert.Equal((true, false), scene.Finish(Tasks.WaitWhileOrTimeout(() => true, TimeSpan.MinValue)));
    }

    [Fact]
    public void Wait_or_throw_names_its_limit()
    {
        using var scene = new TestScene();
        var error = Assert.Throws<TimeoutException>(() => scene.Finish(Tasks.WaitOrThrow(() => true, TwoSeconds)));
        Assert.Equal("[WaitOrThrow]: Timeout threshold [00:00:02] reached", error.Message);
    }

    [Fact]
    public void A_task_gives_its_value_or_error_only_within_the_limit()
    {
        using var scene = new TestScene();
        Assert.Equal((false, 1), scene.Finish(Tasks.WaitOrTimeout(After(1), TwoSeconds)));
        // Three seconds exceed the limit of two, so the value is the default 0 and not 3.
        Assert.Equal((true, 0), scene.Finish(Tasks.WaitOrTimeout(After(3), TwoSeconds)));
        Assert.Equal(1, scene.Finish(Tasks.PrimaryOrSecondary(After(1), After(0), TwoSeconds)));
        // The primary misses the limit, so the secondary's 4 is returned although that task takes
        // longer than two seconds itself.
        Assert.Equal(4, scene.Finish(Tasks.PrimaryOrSecondary(After(3), After(4), TwoSeconds)));
        // A task's own error passes through the wait unchanged and is not turned into a timeout.
        Assert.Throws<IOException>(() => scene.Finish(Tasks.WaitOrTimeout(Task.FromException<int>(new IOException()), TwoSeconds)));

        // The result equals the delay, so a returned number tells which task supplied it.
        static async Task<int> After(int seconds)
        {
            await Flow.Delay(seconds);
            return seconds;
        }
    }

    [Fact]
    public void Catch_logs_errors_but_not_cancellations_and_catch_async_names_both()
    {
        using var scene = new TestScene();
        (Exception Error, string Message)[] cases =
        [
            (new TaskCanceledException(), "TaskCanceledException"),
            (new OperationCanceledException(), "OperationCanceledException"),
            (new InvalidOperationException("boom"), "boom"),
        ];
        foreach (var (error, message) in cases)
        {
            // Task.FromException gives a faulted task even for a cancellation exception, so the
            // exception's type has to decide. Catch swallows all three and returns the default 0.
            Assert.Equal(0, scene.Finish(Tasks.Catch(Task.FromException<int>(error))));
            // The message is the type's name for a cancellation and the exception's own message
            // otherwise.
            Assert.Equal(new OperationResult<int>(0, false, message), scene.Finish(Tasks.CatchAsync(Task.FromException<int>(error))));
        }

        // Six calls leave one entry: CatchAsync logs nothing, and Catch logs only the error that
        // is not a cancellation.
        Assert.Single(scene.Logged);
        scene.ExpectLogged("boom");
    }
}
