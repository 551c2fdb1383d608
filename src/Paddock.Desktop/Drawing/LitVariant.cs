namespace Paddock.Desktop.Drawing;

/// <summary>Where a lit mesh is drawn, and so which shadows it looks up.</summary>
internal enum LitVariant
{
    /// <summary>Into the target, with the shadows of everything in one map.</summary>
    Whole,

    /// <summary>Into a still layer, with the shadows of what stands still.</summary>
    IntoLayer,

    /// <summary>Into the target over a still layer, with the map of what stands still and that of what moves.</summary>
    OverLayer,
}
