namespace Paddock.Engine.UI;

/// <summary>A row from left to right or a column from the top down. A child that is scaled takes that much less room.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; init; }

    protected override void Arrange(List<RectNode> items)
    {
        int along = (int)axis;
        float length = items.Count > 0 ? -Spacing : 0;
        foreach (var item in items)
            length += Cell(item)[along] + Gap(item);
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(along, Math.Max(length, 0) + Padding.Total[along]);

        float cursor = StartOffset(new(length))[along];
        foreach (var item in items)
        {
            var cell = Cell(item);
            Place(item, StartOffset(cell).WithElement(along, cursor), cell);
            cursor += cell[along] + Gap(item);
        }
    }

    private static Vector2 Cell(RectNode item) => item.Size * item.LocalScale.AsVector2();

    private float Gap(RectNode item) => Spacing * Math.Min(item.LocalScale[(int)axis], 1);
}
