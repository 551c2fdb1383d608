namespace Paddock.Engine.UI;

/// <summary>Places the active children of its rectangle. It runs at the end of every frame, inner groups first.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectNode> _items = [];

    public Edges Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 ChildAlignment { get; init; } = Anchor.Center;

    /// <summary>Grows and shrinks the group's own rectangle with its children, as a scroll view's content needs.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Lays out a tree now, for code that reads positions before the frame ends.</summary>
    public static void Rebuild(Node root) => Visit(root, static group => group.Run());

    /// <summary>The groups of a tree in the order that they are laid out: inner ones first, through active rectangles only.</summary>
    internal static void Visit(Node root, Action<LayoutGroup> visit)
    {
        foreach (var child in root.ChildSpan)
        {
            if (child is RectNode { Active: true })
                Visit(child, visit);
        }

        // Not Get<LayoutGroup>(): its shared generic test is slow, and this runs on every node of a canvas.
        foreach (var component in root.Components)
        {
            if (component is LayoutGroup group)
            {
                visit(group);
                return;
            }
        }
    }

    protected abstract void Arrange(List<RectNode> items);

    /// <summary>How far from the group's left and top a block of this size starts.</summary>
    protected Vector2 StartOffset(Vector2 size) =>
        new Vector2(Padding.Left, Padding.Top) + (Rect.Size - Padding.Total - size) * new Vector2(ChildAlignment.X, 1 - ChildAlignment.Y);

    /// <summary>Puts a child into the cell that starts <paramref name="offset"/> right of and below the group's top left.</summary>
    protected static void Place(RectNode item, Vector2 offset, Vector2 cell)
    {
        var size = item.Size;
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SizeDelta = size;
        item.AnchoredPosition = new(offset.X + cell.X * item.Pivot.X, -offset.Y - cell.Y * (1 - item.Pivot.Y));
    }

    internal void Run()
    {
        _items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child is RectNode { Active: true } item)
                _items.Add(item);
        }

        Arrange(_items);
    }
}
