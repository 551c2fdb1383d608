namespace Paddock.Harness;

/// <summary>The engine alone, with an empty scene: for one component, template or service at a time.</summary>
public sealed class TestScene : TestRun
{
    private Canvas? _canvas;

    public TestScene(TestOptions? options = null) : base(options ?? new()) => Runtime = new Runtime(Platform);

    public override Runtime Runtime { get; }

    /// <summary>Puts something into the world.</summary>
    public T Add<T>(T item) where T : IHasNode => Runtime.Scene.Loaded.AddChild(item);

    /// <summary>Puts something on a canvas.</summary>
    public T Show<T>(T item) where T : IHasNode => (_canvas ??= Add(Canvas.Create("Canvas"))).Node.AddChild(item);

    protected override void Quit() => Runtime.Dispose();
}
