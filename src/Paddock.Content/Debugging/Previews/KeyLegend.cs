using Paddock.Content.Kit;
using Paddock.Game.Debugging.Widgets;

namespace Paddock.Content.Debugging.Previews;

/// <summary>The strip along the bottom of a preview: what it shows, its keys, and above it the last line of the log.</summary>
public static class KeyLegend
{
    private const float WIDTH = 1040;
    private const float HEIGHT = 190;
    private const float CAP = 84;
    private const float GAP = 14;
    private const int KEYS_TO_A_ROW = 4;

    public static Canvas Of(Preview preview)
    {
        var keys = preview.Keys.Chunk(KEYS_TO_A_ROW).Select(Row).ToList();
        float height = HEIGHT + (keys.Count - 1) * CAP;
        return Canvas.Create("Keys", Ui.DEVELOPER_ORDER).Holding(
            Ui.Text("", Lettering.Small, WIDTH).Docked(Anchor.Bottom, 0, height + 24).Ref(out var log).As(new LastLogLine { Label = log }),
            Ui.Plate(Tone.Cream, WIDTH, height, Ui.Column(4, [Ui.Text(preview.Summary, Lettering.InkSmall, WIDTH - 80), .. keys]).At(0, -4))
                .Docked(Anchor.Bottom, 0, 10));
    }

    private static RectNode Row(PreviewKey[] keys) => Ui.Row(GAP, keys.Select(key => Entry(key, keys.Length))).Sized(0, CAP);

    private static RectNode Entry(PreviewKey key, int inRow)
    {
        // The engine cannot measure text, so an entry's width is reckoned from its letters.
        float room = Math.Min(key.Does.Length * Lettering.InkBody.Size * 0.6f, (WIDTH - 60) / inRow - CAP - 2 * GAP);
        return Ui.Group(
            $"{key.Key}",
            Ui.Plate(Tone.Blue, CAP, CAP, Ui.Text($"{key.Key}", Lettering.Small, CAP - 20).At(0, 2)).Docked(Anchor.Left),
            Ui.Text(key.Does, Lettering.InkBody.Aligned(Anchor.Left), room, CAP - 16).Docked(Anchor.Right, 0, 4))
            .Sized(CAP + GAP + room, CAP);
    }
}
