/*
 * Checks when components are created, started, updated and destroyed, and how nodes behave when
 * they fail, move or change parents. Probe reports each hook by name to a callback, which the
 * tests use to record the order, to throw, or to act in the middle of a hook. The scene's steps
 * drive the hooks, and Finish sees a flow or a scene load through.
 */
namespace Paddock.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly List<string> _hooks = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Hooks_run_in_order_once_active_and_destruction_waits_for_the_end_of_the_frame()
    {
        var probe = _scene.Add(new Node("Probe").As(new Probe(_hooks.Add)).Hidden());
        var lifetime = probe.Lifetime;
        _scene.Step();
        Assert.Empty(_hooks);

        probe.Active = true;
        _scene.Step();
        probe.Node.Destroy();
        // Destroy only marks the node: its lifetime token holds until the next frame has run
        // update and late once more. The second step shows that nothing follows the destruction.
        Assert.False(lifetime.IsCancellationRequested);
        _scene.Step(2);

        Assert.Equal(["create", "start", "update", "late", "update", "late", "destroy"], _hooks);
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void A_component_made_by_a_flow_starts_before_its_first_late_update()
    {
        _scene.Finish(Spawn());
        // There is no update in the list: the component comes too late for that in its first
        // frame, but is still started before its late update.
        Assert.Equal(["create", "start", "late"], _hooks);

        async Task Spawn()
        {
            await Flow.NextFrame();
            _scene.Add(new Node("Probe").As(new Probe(_hooks.Add)));
        }
    }

    [Theory]
    [InlineData("create")]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("destroy")]
    public void A_failing_hook_is_logged_and_spares_the_others(string failing)
    {
        // The failing probe comes before the recording one on the same node, so an exception that
        // escaped a hook would show as a gap in the list.
        var node = _scene.Add(new Node("Pair").With(new Probe(Fail)).With(new Probe(_hooks.Add)));
        node.Destroy();
        _scene.Step();

        Assert.Equal(["create", "start", "update", "late", "destroy"], _hooks);
        _scene.ExpectLogged($"broken {failing}");

        void Fail(string hook) => _ = hook == failing ? throw new InvalidOperationException($"broken {hook}") : 0;
    }

    [Fact]
    public void A_node_that_leaves_as_it_is_created_survives_loads_and_costs_its_siblings_nothing()
    {
        var leaver = new Node("Leaver");
        // The node leaves the scene from within its own create hook, while the scene's nodes are
        // being created; its sibling must still get its turn.
        leaver.With(new Probe(hook => _ = hook == "create" ? leaver.KeepAcrossScenes() : null));
        var loader = new SceneLoader(new Dictionary<string, Template<Node>>
        {
            ["First"] = () => new Node("Scene").Holding(leaver, new Node("Sibling").With(new Probe(_hooks.Add))),
            ["Second"] = () => new Node("Scene"),
        });

        _scene.Finish(loader.Load("First"));
        Assert.Contains("create", _hooks);
        _scene.Finish(loader.Load("Second"));

        // Only the sibling records its hooks, so this is its destruction along with the first
        // scene, which the leaver no longer belongs to.
        Assert.Equal("destroy", _hooks[^1]);
        Assert.True(leaver.IsActiveInScene);
    }

    [Fact]
    public void What_is_put_under_a_destroyed_node_is_destroyed_too()
    {
        var parent = _scene.Add(new Node("Parent"));
        parent.DestroyImmediately();

        // The parent is already gone, so the child cannot be destroyed along with it and has to be
        // caught as it is added.
        var child = parent.AddChild(new Node("Child"));
        _scene.Step();

        Assert.True(child.Lifetime.IsCancellationRequested);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_handed_on()
    {
        var parent = _scene.Add(new Node("Parent").Scaled(2).Holding(new Node("Child").At(0, 0, 1).Ref(out var child)));
        // The parent's scale of 2 doubles the child's local distance of 1.
        Assert.Equal(new(0, 0, 2), child.WorldMatrix.Translation);

        parent.At(5, 0, 0).Turned(0, 90, 0);
        child.SetParent(_scene.Add(new Node("Other").At(1, 2, 3).Turned(0, -30, 0)));

        // The turn by 90 degrees points the child's distance of 2 along x, from 5 to 7. The new
        // parent has another place, turn and scale, so the child's local values must change to
        // keep its world ones.
        Assert.Equal(0, Vector3.Distance(new(7, 0, 0), child.WorldMatrix.Translation), 1e-4f);
        Assert.Equal(90, child.Rotation.Yaw(), 0.01f);
        Assert.Equal(2, child.WorldScale.X, 1e-4f);
    }
}
