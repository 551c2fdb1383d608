namespace Paddock.Engine.UI;

/// <summary>A node with a rectangle, tied to its parent's by anchors. y grows upward; a new one is centred in its parent.</summary>
public sealed class RectNode(string name) : Node(name)
{
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that is the node's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size { get => AnchorSpan + SizeDelta; set => SizeDelta = value - AnchorSpan; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area LocalArea => new(-Size * Pivot, Size * (Vector2.One - Pivot));

    /// <summary>The upright rectangle that it covers on the screen.</summary>
    public Area ScreenArea
    {
        get
        {
            var box = new Bounds(new(LocalArea.Center, 0), new(Size, 0)).Transformed(WorldMatrix);
            return new(box.Min.AsVector2(), box.Max.AsVector2());
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    private Vector2 AnchorSpan => AnchorMin != AnchorMax && Parent is RectNode parent ? parent.Size * (AnchorMax - AnchorMin) : default;
    private Vector2 AnchorPoint => Parent is RectNode parent ? parent.LocalArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default;

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var toLocal) && LocalArea.Contains(Vector2.Transform(screenPoint, toLocal));
}
