namespace Paddock.Content.Kit;

/// <summary>
/// The standard window: a framed cream sheet under a ribbon, with a close button on its corner. Put it in an <see cref="Overlay"/>.
/// </summary>
public static class Dialog
{
    public const float WIDTH = 920;

    /// <summary>How much of the sheet's top the ribbon covers.</summary>
    public const float HEADER = 110;

    private const float FRAME = 26;

    /// <param name="title">On the ribbon.</param>
    /// <param name="height">Of the whole panel.</param>
    /// <param name="titleLabel">For a title that changes.</param>
    /// <param name="close">Hide it where a window has none.</param>
    /// <param name="content">Its anchors refer to the sheet.</param>
    public static Image Panel(string title, float height, out Label titleLabel, out Button close, params IEnumerable<IHasNode> content) =>
        Ui.Plate(
            Tone.Wood,
            WIDTH,
            height,
            Ui.Panel(Plates.Sunken(Palette.Cream, Plates.LARGE_CORNER - FRAME + 4)).Stretched(FRAME).Holding(content),
            Ui.Ribbon(Tone.Blue, WIDTH - 200, title, out titleLabel).At(Anchor.Top, 0, -22),
            close = Buttons.Close().At(Anchor.TopRight, -28, -28));
}
