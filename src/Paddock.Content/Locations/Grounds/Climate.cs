using Paddock.Content.Locations.Parts;
using Paddock.Content.Shapes;

namespace Paddock.Content.Locations.Grounds;

/// <summary>The palette, light and plant life of a location, which its town, its levels and its map picture share.</summary>
public sealed record Climate
{
    public required Lighting Lighting { get; init; }

    /// <summary>From the horizon up.</summary>
    public required Paint Sky { get; init; }

    /// <summary>The ground drifts between these two colours.</summary>
    public required Paint Ground { get; init; }

    public required Color Path { get; init; }

    /// <summary>The edge of a path.</summary>
    public required Color Verge { get; init; }

    /// <summary>From the shallows to the deep.</summary>
    public Paint Water { get; init; } = new(0x9BE8F7, 0x3DB8EE);

    public Color Bank { get; init; } = 0xF3E2AE;

    /// <summary>This and the other plants are told a seed that picks their kind.</summary>
    public required Func<Model, int, Model> Tree { get; init; }

    public required Func<Model, int, Model> Shrub { get; init; }

    /// <summary>The smallest things: flowers, tufts, fallen leaves.</summary>
    public required Func<Model, int, Model> Sprinkle { get; init; }

    /// <summary>One of the heights beyond the horizon, about five units wide.</summary>
    public required Func<Model, int, Model> Distance { get; init; }

    public Action<Model, Xyz, Xyz> Fence { get; init; } = (m, from, to) => m.RailFence(from, to, Swatches.Whitewash);

    public Color GroundAt(Vector2 point) => Ground.At(0.5f + Jitter.Swell(point) / 2);
}
