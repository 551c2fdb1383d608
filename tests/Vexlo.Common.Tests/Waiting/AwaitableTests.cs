/*
 * Checks awaiting a barrier, awaiting a resource request and linking a token to a component's
 * life. The test scene steps the frames by hand, so a test can look at a task before and after a
 * given frame.
 */
using Vexlo.Common.Waiting;

namespace Vexlo.Common.Tests.Waiting;

public sealed class AwaitableTests
{
    [Fact]
    public void A_barrier_holds_until_the_frame_after_it_is_unlocked_and_resumes_on_the_game_thread()
    {
        using var scene = new TestScene();
        var barrier = new AsyncBarrier();
        // An open barrier does not suspend its caller, so the task is complete as soon as it is
        // returned.
        Assert.True(Pass().IsCompleted);

        barrier.Lock();
        var passing = Pass();
        scene.Step(5);
        barrier.Unlock();
        // Unlocking does not resume the waiter by itself; the next step does.
        Assert.False(passing.IsCompleted);
        scene.Step();
        Assert.True(passing.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, scene.Finish(passing));

        async Task<int> Pass()
        {
            await barrier;
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_resource_request_answers_its_asset_or_none_and_never_throws()
    {
        using var scene = new TestScene();
        var resources = new Resources(new Dictionary<string, object> { ["greeting"] = "hello", ["number"] = 7 });
        var request = resources.LoadAsync("greeting");
        Assert.Equal("hello", scene.Finish(Load(request)));
        // The same request is awaited again after it has finished and must give the same asset.
        Assert.Equal("hello", scene.Finish(Load(request)));
        Assert.Null(scene.Finish(Load(resources.LoadAsync("nothing"))));
        // The asset exists but is an int, so the failed cast is logged and null returned.
        Assert.Null(scene.Finish(Load(resources.LoadAsync("number"))));
        scene.ExpectLogged("cast");

        static async Task<string?> Load(ResourceRequest request) => await request.ToTask<string>();
    }

    [Fact]
    public void A_linked_token_ends_with_either_side()
    {
        using var scene = new TestScene();
        var component = scene.Add(new Node("Owner").As(new Stage()));
        var token = component.LinkTo(CancellationToken.None);
        // A token that is already cancelled ends the link while the component still lives;
        // destroying the node below covers the other side.
        Assert.True(component.LinkTo(new CancellationToken(canceled: true)).IsCancellationRequested);
        Assert.False(token.IsCancellationRequested);
        component.Node.DestroyImmediately();
        Assert.True(token.IsCancellationRequested);
    }
}
