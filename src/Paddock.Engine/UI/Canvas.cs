namespace Paddock.Engine.UI;

/// <summary>The root of a layer of UI. It covers the <see cref="Screen"/>, so positions below it are screen positions.</summary>
public sealed class Canvas : Component
{
    private Canvas() { }

    /// <summary>Higher ones are drawn later and get the pointer first.</summary>
    public int Order { get; private init; }

    /// <summary>Draws nothing; projects the positions of UI nodes for code that treats the UI like any other view.</summary>
    public Camera Camera { get; private init; } = null!;

    public static Canvas Create(string name, int order = 0) => new RectNode(name)
        .Sized(Screen.WIDTH, Screen.HEIGHT)
        .At(Screen.WIDTH / 2, Screen.HEIGHT / 2)
        .Holding(new Node("Camera").At(0, 0, -10)
            .As(new Camera { Enabled = false, OrthographicSize = Screen.HEIGHT / 2 }).Ref(out var camera))
        .As(new Canvas { Order = order, Camera = camera });
}
