using System.Runtime;
using Paddock.Desktop.Hosting;
using Paddock.Desktop.Tests.Hosting.UI;

namespace Paddock.Desktop.Tests.Hosting;

public sealed class PreheaterTests
{
    // What a component's life cycle and a service's interface are made of.
    private interface IPen
    {
        int Draw(int strokes);
    }

    [Fact]
    public async Task An_async_method_of_ours_first_runs_without_waiting_for_the_compiler()
    {
        Preheater.Start(typeof(PreheaterTests).Assembly).Join();

        // On a thread of the pool the awaiting method resumes within the call that opens its gate, so it is all counted.
        var (compiled, result) = await Task.Run(() =>
        {
            var gate = new TaskCompletionSource();
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var waiting = TakeTurns(gate.Task);
            gate.SetResult();
            return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, waiting);
        });

        // All but the box's own step, which the runtime compiles at its first call however it was prepared.
        Assert.True(result.IsCompletedSuccessfully);
        Assert.InRange(compiled, 0, 1);
        Assert.Equal(2, await result);
    }

    [Fact]
    public async Task An_async_method_that_a_class_takes_from_a_generic_base_over_a_value_type_first_runs_without_waiting_for_the_compiler()
    {
        Preheater.Start(typeof(PreheaterTests).Assembly).Join();

        var (compiled, answer) = await Task.Run(() =>
        {
            var gate = new TaskCompletionSource();
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var asking = new YesOrNo().Ask(gate.Task);
            gate.SetResult();
            return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, asking);
        });

        // All but the box's own step, as for any async method.
        Assert.True(answer.IsCompletedSuccessfully);
        Assert.InRange(compiled, 0, 1);
        Assert.True(await answer);
    }

    [Fact]
    public async Task A_method_that_overrides_or_implements_an_interface_first_runs_without_waiting_for_the_compiler()
    {
        Preheater.Start(typeof(PreheaterTests).Assembly).Join();

        var (compiled, strokes) = await Task.Run(() =>
        {
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            int strokes = Brush.Make().Draw(2) + new Quill().Draw(3);
            return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, strokes);
        });

        Assert.Equal(7, strokes);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public async Task A_lambda_of_the_engine_first_runs_without_waiting_for_the_compiler()
    {
        Preheater.Start(typeof(PreheaterTests).Assembly).Join();
        var easing = Ease.OutElastic;

        var (compiled, eased) = await Task.Run(() =>
        {
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            float eased = easing(1);
            return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, eased);
        });

        Assert.Equal(1, eased);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public async Task A_window_of_the_game_first_opens_without_waiting_for_the_compiler()
    {
        Preheater.Start(typeof(PreheaterTests).Assembly).Join();

        var (compiled, arrows) = await Task.Run(() =>
        {
            long before = JitInfo.GetCompiledMethodCount(currentThread: true);
            int arrows = Signpost.Arrows(2);
            return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, arrows);
        });

        Assert.Equal(4, arrows);
        Assert.Equal(0, compiled);
    }

    // Suspends once, as a window's flow does, and then resumes on the thread that opens the gate.
    private static async Task<int> TakeTurns(Task gate)
    {
        int turns = 1;
        await gate.ConfigureAwait(false);
        return turns + 1;
    }

    // What a window that answers yes or no is made of.
    private abstract class Question<T>
    {
        public async Task<T> Ask(Task gate)
        {
            await gate.ConfigureAwait(false);
            return Answer();
        }

        protected abstract T Answer();
    }

    private sealed class YesOrNo : Question<bool>
    {
        protected override bool Answer() => true;
    }

    private abstract class Brush
    {
        public static Brush Make() => new FlatBrush();

        public abstract int Draw(int strokes);
    }

    private sealed class FlatBrush : Brush
    {
        public override int Draw(int strokes) => strokes * 2;
    }

    private sealed class Quill : IPen
    {
        public int Draw(int strokes) => strokes;
    }
}
