/*
 * Lays out small trees of rectangles and compares their sizes and places with numbers worked out
 * by hand. Anchored rectangles are read straight after a change, whereas stacks and grids are read
 * after a step, since groups are laid out at the end of a frame. Cells are squares of 100, which
 * keeps the sums short.
 */
namespace Paddock.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly TestScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Anchored_rectangles_follow_a_resized_parent()
    {
        var panel = _scene.Show(new RectNode("Panel").Sized(100).Docked(Anchor.BottomLeft).Holding(
            new RectNode("Inset").Stretched(new(10, 20, 30, 40)).Ref(out var inset),
            new RectNode("Corner").Sized(50).Docked(Anchor.TopRight, -5, -5).Ref(out var corner)));
        // The insets run left, top, right, bottom: the right side is at 100 - 30 = 70 and the top
        // at 100 - 20 = 80.
        Assert.Equal(new(new(10, 40), new(70, 80)), inset.ScreenArea);

        panel.Size = new(400, 300);
        Assert.Equal(new(new(10, 40), new(370, 280)), inset.ScreenArea);
        Assert.Equal(new(new(345, 245), new(395, 295)), corner.ScreenArea);
    }

    [Fact]
    public void A_stack_skips_hidden_children_and_gives_scaled_ones_less_room()
    {
        var row = _scene.Show(new RectNode("Row").Sized(0, 100).Docked(Anchor.BottomLeft)
            .Holding(Cell(), Cell().Hidden(), Cell().Scaled(0), Cell().Ref(out var last))
            .With(new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = 5, FitsContent = true }));
        _scene.Step();

        // 5 + 100 + 10 + 100 + 5: the hidden cell and the one scaled to 0 take neither width nor a
        // gap.
        Assert.Equal(220, row.Width);
        Assert.Equal(new(new(115, 0), new(215, 100)), last.ScreenArea);
    }

    [Theory]
    [InlineData(GridCorner.UpperLeft, Axis.Horizontal, 50, -150)]
    [InlineData(GridCorner.LowerRight, Axis.Horizontal, 250, -50)]
    [InlineData(GridCorner.UpperLeft, Axis.Vertical, 150, -150)]
    public void A_grid_wraps_from_its_corner_along_its_axis(GridCorner corner, Axis axis, float lastX, float lastY)
    {
        // There is room for three columns and two rows. From the lower right, the fourth cell
        // wraps to the right end of the upper row, 250, -50; along the vertical axis it ends the
        // second column, 150, -150.
        _scene.Show(new RectNode("Grid").Sized(300, 200)
            .Holding(Cell(), Cell(), Cell(), Cell().Ref(out var last))
            .With(new GridLayout { CellSize = new(100), StartCorner = corner, StartAxis = axis, ChildAlignment = Anchor.TopLeft }));
        _scene.Step();

        Assert.Equal(new(lastX, lastY), last.AnchoredPosition);
    }

    [Fact]
    public void A_grid_that_fits_its_content_shrinks_when_emptied()
    {
        var grid = _scene.Show(new RectNode("Grid").Sized(100).Holding(Cell().Ref(out var cell))
            .With(new GridLayout { CellSize = new(100), Padding = 5, FitsContent = true }));
        _scene.Step();
        // One cell of 100 plus a padding of 5 on both sides; without the cell only the padding is
        // left.
        Assert.Equal(110, grid.Height);

        cell.Destroy();
        _scene.Step();
        Assert.Equal(10, grid.Height);
    }

    [Fact]
    public void Groups_that_are_switched_on_join_or_are_given_later_are_laid_out_at_the_end_of_that_frame()
    {
        var panel = _scene.Show(new RectNode("Panel").Sized(300, 100).Hidden()
            .Holding(new RectNode("Row").Sized(0, 100).Holding(Cell(), Cell())
                .With(new StackLayout(Axis.Horizontal) { Spacing = 10, FitsContent = true }).Ref(out var row)));
        _scene.Step();
        // Under a hidden panel the row is not laid out and keeps its width of 0.
        Assert.Equal(0, row.Width);

        panel.Active = true;
        _scene.Step();
        Assert.Equal(210, row.Width);

        var column = panel.AddChild(new RectNode("Column").Sized(100, 0).Holding(Cell())
            .With(new StackLayout(Axis.Vertical) { FitsContent = true }));
        var late = panel.AddChild(new RectNode("Late").Sized(0, 100).Holding(Cell(), Cell(), Cell()));
        // This layout arrives when its node is already in the panel and has its children.
        late.Add(new StackLayout(Axis.Horizontal) { FitsContent = true });
        _scene.Step();
        Assert.Equal((100, 300), (column.Height, late.Width));
    }

    private static RectNode Cell() => new RectNode("Cell").Sized(100);
}
