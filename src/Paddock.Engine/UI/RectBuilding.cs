namespace Paddock.Engine.UI;

/// <summary>The words that place a rectangle in a template. Each returns what it was called on.</summary>
public static class RectBuilding
{
    extension<T>(T target) where T : IHasNode
    {
        /// <summary>Offsets the pivot from the anchor, which is the parent's centre unless changed.</summary>
        public T At(float x, float y) => target.Apply(rect => rect.AnchoredPosition = new(x, y));

        /// <summary>Offsets the pivot from a point of the parent, such as <see cref="Anchor.Top"/>.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => target.Apply(rect => rect.AnchorMin = rect.AnchorMax = anchor).At(x, y);

        /// <summary>Lays a point of the rectangle on the same point of its parent, plus an offset.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => target.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot) => target.Apply(rect => rect.Pivot = pivot);

        public T Sized(float width, float height) => target.Apply(rect => rect.SizeDelta = new(width, height));

        public T Sized(float side) => target.Sized(side, side);

        /// <summary>Fills the parent, less a margin; a negative one reaches beyond it.</summary>
        public T Stretched(Edges margin = default) => target.Apply(rect =>
        {
            (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
            rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * rect.Pivot;
        });

        /// <summary>Turns it anticlockwise on the screen.</summary>
        public T Tilted(float degrees) => target.Turned(0, 0, degrees);

        private T Apply(Action<RectNode> change)
        {
            change((RectNode)target.Node);
            return target;
        }
    }
}
