/*
 * Checks asynchronous game code that runs on a test scene's frames: delays, cancellation,
 * exclusive flows, work from other threads and the frame stream. Nothing moves on by itself; a
 * test steps the scene, or calls Finish to get a flow's result. Each test makes its scene first,
 * since the flows run in the current runtime.
 */
using R3;

namespace Paddock.Engine.Tests.Frames;

public sealed class FlowTests
{
    [Fact]
    public void A_delay_runs_on_game_time_in_which_a_stall_counts_as_one_long_frame()
    {
        using var scene = new TestScene();
        var delay = Flow.Delay(0.25f);
        // Two steps of 60 seconds do not use up a delay of 0.25, so a frame's share of game time
        // is capped; the third step completes it.
        scene.Runtime.Step(60);
        scene.Runtime.Step(60);
        Assert.False(delay.IsCompleted);

        scene.Runtime.Step(60);
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void Cancellation_is_noticed_in_the_next_frame_and_logs_nothing()
    {
        using var scene = new TestScene();
        var slot = new CancellationSlot();
        var token = slot.Restart();
        var (delay, wait) = (Flow.Delay(5, token), Flow.Wait(5, token));
        delay.Forget();

        // Restart cancels the token it gave before and returns a fresh one, but the delay sees
        // this only when a frame runs.
        Assert.False(slot.Restart().IsCancellationRequested);
        Assert.False(delay.IsCompleted);
        scene.Step();

        Assert.True(delay.IsCanceled);
        // Wait, and a task made quiet, report cancellation as false instead of throwing.
        Assert.False(scene.Finish(wait));
        Assert.False(scene.Finish(delay.Quietly()));
    }

    [Fact]
    public void An_exclusive_flow_ignores_a_second_start_and_is_free_again_after_a_failure()
    {
        using var scene = new TestScene();
        var (flow, runs) = (new ExclusiveFlow(), 0);
        flow.Run(Fail);
        // The first run is still waiting for its next frame, so this call is ignored. Had it
        // started, the count would be 2 before either threw, and the message would be "run 2".
        flow.Run(Fail);
        scene.Step();
        scene.ExpectLogged("run 1");

        flow.Run(Fail);
        scene.Step();
        scene.ExpectLogged("run 2");

        async Task Fail()
        {
            runs++;
            await Flow.NextFrame();
            throw new InvalidOperationException($"run {runs}");
        }
    }

    [Fact]
    public void Work_ended_on_another_thread_resumes_in_its_own_game()
    {
        using var scene = new TestScene();
        var answer = new TaskCompletionSource();
        // The flow is already waiting when the worker sets the result, and it must resume in this
        // scene's runtime, not on the worker.
        var flow = Resume();
        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();

        Assert.Same(scene.Runtime, scene.Finish(flow));

        async Task<Runtime> Resume()
        {
            await answer.Task;
            return Runtime.Current;
        }
    }

    [Fact]
    public void The_frame_stream_outlives_a_failing_subscriber_and_stops_with_disposal()
    {
        using var scene = new TestScene();
        int frames = 0;
        // The failing subscriber comes first, so an exception that stopped the delivery would keep
        // the count at 0.
        using (Flow.EveryFrame.Subscribe(_ => throw new InvalidOperationException("broken subscriber")))
        using (Flow.EveryFrame.Subscribe(_ => frames++))
            scene.Step(3);
        scene.Step(3);

        Assert.Equal(3, frames);
        scene.ExpectLogged("broken subscriber");
    }
}
