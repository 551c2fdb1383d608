namespace Paddock.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly List<string> _hooks = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void HooksRunInOrderOnceActiveAndDestructionWaitsForTheEndOfTheFrame()
    {
        var probe = _scene.Add(new Node("Probe").As(new Probe(_hooks.Add)).Hidden());
        var lifetime = probe.Lifetime;
        _scene.Step();
        Assert.Empty(_hooks);

        probe.Active = true;
        _scene.Step();
        probe.Node.Destroy();
        Assert.False(lifetime.IsCancellationRequested);
        _scene.Step(2);

        Assert.Equal(["create", "start", "update", "late", "update", "late", "destroy"], _hooks);
        Assert.True(lifetime.IsCancellationRequested);
    }

    [Fact]
    public void AComponentMadeByAFlowStartsBeforeItsFirstLateUpdate()
    {
        _scene.Finish(Spawn());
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
    public void AFailingHookIsLoggedAndSparesTheOthers(string failing)
    {
        var node = _scene.Add(new Node("Pair").With(new Probe(Fail)).With(new Probe(_hooks.Add)));
        node.Destroy();
        _scene.Step();

        Assert.Equal(["create", "start", "update", "late", "destroy"], _hooks);
        _scene.ExpectLogged($"broken {failing}");

        void Fail(string hook) => _ = hook == failing ? throw new InvalidOperationException($"broken {hook}") : 0;
    }

    [Fact]
    public void ANodeThatLeavesAsItIsCreatedSurvivesLoadsAndCostsItsSiblingsNothing()
    {
        var leaver = new Node("Leaver");
        leaver.With(new Probe(hook => _ = hook == "create" ? leaver.KeepAcrossScenes() : null));
        var loader = new SceneLoader(new Dictionary<string, Template<Node>>
        {
            ["First"] = () => new Node("Scene").Holding(leaver, new Node("Sibling").With(new Probe(_hooks.Add))),
            ["Second"] = () => new Node("Scene"),
        });

        _scene.Finish(loader.Load("First"));
        Assert.Contains("create", _hooks);
        _scene.Finish(loader.Load("Second"));

        Assert.Equal("destroy", _hooks[^1]);
        Assert.True(leaver.IsActiveInScene);
    }

    [Fact]
    public void WhatIsPutUnderADestroyedNodeIsDestroyedToo()
    {
        var parent = _scene.Add(new Node("Parent"));
        parent.DestroyImmediately();

        var child = parent.AddChild(new Node("Child"));
        _scene.Step();

        Assert.True(child.Lifetime.IsCancellationRequested);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenHandedOn()
    {
        var parent = _scene.Add(new Node("Parent").Scaled(2).Holding(new Node("Child").At(0, 0, 1).Ref(out var child)));
        Assert.Equal(new(0, 0, 2), child.WorldMatrix.Translation);

        parent.At(5, 0, 0).Turned(0, 90, 0);
        child.SetParent(_scene.Add(new Node("Other").At(1, 2, 3).Turned(0, -30, 0)));

        Assert.Equal(0, Vector3.Distance(new(7, 0, 0), child.WorldMatrix.Translation), 1e-4f);
        Assert.Equal(90, child.Rotation.Yaw(), 0.01f);
        Assert.Equal(2, child.WorldScale.X, 1e-4f);
    }
}
