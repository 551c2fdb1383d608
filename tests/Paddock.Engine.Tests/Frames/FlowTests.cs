using R3;

namespace Paddock.Engine.Tests.Frames;

public sealed class FlowTests : IDisposable
{
    private readonly TestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void ADelayRunsOnGameTimeInWhichAStallCountsAsOneLongFrame()
    {
        var delay = Flow.Delay(0.25f);
        _scene.Runtime.Step(60);
        _scene.Runtime.Step(60);
        Assert.False(delay.IsCompleted);

        _scene.Runtime.Step(60);
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void CancellationIsNoticedInTheNextFrameAndLogsNothing()
    {
        var slot = new CancellationSlot();
        var token = slot.Restart();
        var (delay, wait) = (Flow.Delay(5, token), Flow.Wait(5, token));
        delay.Forget();

        Assert.False(slot.Restart().IsCancellationRequested);
        Assert.False(delay.IsCompleted);
        _scene.Step();

        Assert.True(delay.IsCanceled);
        Assert.False(_scene.Finish(wait));
        Assert.False(_scene.Finish(delay.Quietly()));
    }

    [Fact]
    public void AnExclusiveFlowIgnoresASecondStartAndIsFreeAgainAfterAFailure()
    {
        var (flow, runs) = (new ExclusiveFlow(), 0);
        flow.Run(Fail);
        flow.Run(Fail);
        _scene.Step();
        _scene.ExpectLogged("run 1");

        flow.Run(Fail);
        _scene.Step();
        _scene.ExpectLogged("run 2");

        async Task Fail()
        {
            runs++;
            await Flow.NextFrame();
            throw new InvalidOperationException($"run {runs}");
        }
    }

    [Fact]
    public void WorkEndedOnAnotherThreadResumesInItsOwnGame()
    {
        var answer = new TaskCompletionSource();
        var flow = Resume();
        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();

        Assert.Same(_scene.Runtime, _scene.Finish(flow));

        async Task<Runtime> Resume()
        {
            await answer.Task;
            return Runtime.Current;
        }
    }

    [Fact]
    public void TheFrameStreamOutlivesAFailingSubscriberAndStopsWithDisposal()
    {
        int frames = 0;
        using (Flow.EveryFrame.Subscribe(_ => throw new InvalidOperationException("broken subscriber")))
        using (Flow.EveryFrame.Subscribe(_ => frames++))
            _scene.Step(3);
        _scene.Step(3);

        Assert.Equal(3, frames);
        _scene.ExpectLogged("broken subscriber");
    }
}
