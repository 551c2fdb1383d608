/*
 * Runs tweens and sequences on a node and reads its scale or position after a chosen amount of
 * game time. The node starts at scale 0 and ScaleTo makes linear tweens, so the expected numbers
 * can be worked out by hand. Time moves when a test waits or steps the scene, and how a tween
 * ended shows in its flags, its callback or the value it left.
 */
namespace Paddock.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly Node _node;

    public TweenTests() => _node = _scene.Add(new Node("Tweened").Scaled(0));

    private float X => _node.LocalScale.X;

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(1, LoopType.Restart, 0.25f, 2.5f)]
    [InlineData(1, LoopType.Restart, 3, 10)]
    [InlineData(2, LoopType.Restart, 1.25f, 2.5f)]
    [InlineData(2, LoopType.Yoyo, 1.25f, 7.5f)]
    [InlineData(2, LoopType.Yoyo, 3, 0)]
    [InlineData(Tween.FOREVER, LoopType.Yoyo, 4.25f, 2.5f)]
    public void Loops_repeat_or_run_back(int loops, LoopType type, float after, float expected)
    {
        // A round takes 1 s from 0 to 10, so after 1.25 s Restart is a quarter into round two at
        // 2.5, while Yoyo is on its way back at 7.5.
        ScaleTo(10, 1).SetLoops(loops, type);
        _scene.Wait(after);
        Assert.Equal(expected, X, 0.01f);
    }

    [Fact]
    public void The_ease_of_a_sequence_bends_the_time_of_all_its_steps()
    {
        new Sequence(_node).Append(ScaleTo(10, 1)).Append(ScaleTo(20, 1)).SetEase(Ease.InQuad);

        // Half of the 2 s, squared by InQuad, is 0.25, which is 0.5 s into the steps: halfway
        // through the first, at 5.
        _scene.Wait(1);
        Assert.Equal(5, X, 0.01f);
        _scene.Wait(1.1f);
        Assert.Equal(20, X);
    }

    [Fact]
    public void Steps_of_a_sequence_start_where_the_last_ended_also_when_a_frame_jumps_over_them()
    {
        List<float> ends = [];
        var sequence = new Sequence(_node)
            .Append(ScaleTo(1, 0.01f).OnComplete(() => ends.Add(X)))
            .Append(_node.TweenValue(_ => { }, 0.03f))
            .Append(ScaleTo(2, 0.01f).OnComplete(() => ends.Add(X)))
            .Append(ScaleTo(12, 1))
            .OnComplete(() => ends.Add(X));

        // This single frame passes the first three steps, 0.05 s in all, and leaves 0.05 s for the
        // last: 2 + 10 * 0.05 = 2.5.
        _scene.Runtime.Step(0.1f);
        Assert.Equal(2.5f, X, 0.01f);

        sequence.Complete();
        _scene.Step();
        Assert.Equal([1, 2, 12], ends);
    }

    [Fact]
    public void A_repeating_sequence_finishes_its_last_step_in_every_round()
    {
        int rounds = 0;
        var sequence = new Sequence(_node).Append(ScaleTo(1, 0.11f)).Append(ScaleTo(0, 0.11f).OnComplete(() => rounds++)).SetLoops(3);
        _scene.Finish(sequence.Finished());
        Assert.Equal(3, rounds);
    }

    [Fact]
    public void A_tween_that_is_killed_fails_or_loses_its_node_ends_without_completing()
    {
        var other = _scene.Add(new Node("Other"));
        var failing = Scene.Loaded.TweenValue(_ => throw new InvalidOperationException("broken"), 1);
        Tween[] tweens = [ScaleTo(10, 1), other.TweenScale(2, 1), failing];
        _scene.Wait(0.5f);
        _node.KillTweens();
        other.Destroy();
        _scene.Wait(1);

        Assert.All(tweens, tween => Assert.False(tween.IsActive || tween.IsComplete));
        // Killed halfway, so the scale keeps the 5 it had.
        Assert.Equal(5, X, 0.01f);
        _scene.ExpectLogged("broken");
    }

    [Fact]
    public void A_path_passes_through_its_points_at_an_even_speed()
    {
        var tween = _node.TweenPath([new(3, 2, 0), new(10, 0, 0)], 2).SetEase(Ease.Linear);
        List<Vector3> trail = [];
        for (; tween.IsActive; _scene.Step())
            trail.Add(_node.Position);

        // Distances between neighbouring frames; at an even speed each stays close to their
        // average.
        float[] steps = [.. trail.Zip(trail.Skip(1), Vector3.Distance)];
        Assert.Contains(trail, point => Vector3.Distance(point, new(3, 2, 0)) < 0.06f);
        Assert.All(steps, step => Assert.InRange(step / steps.Average(), 0.7f, 1.3f));
        Assert.Equal(new(10, 0, 0), _node.Position);
    }

    private Tween ScaleTo(float x, float seconds) => _node.TweenScale(x, seconds).SetEase(Ease.Linear);
}
