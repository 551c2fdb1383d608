/*
 * Builds the log page: a scrolling list in an inset, with a button below it that clears the log.
 * Create hands the LogConsole the method Line as a factory, and Line builds one empty row with its
 * text, background and repeat badge.
 */
using Paddock.Content.Kit;
using Paddock.Game.Debugging.Widgets;

namespace Paddock.Content.Debugging;

/// <summary>The developer panel's tab with the log.</summary>
public static class LogTab
{
    /// <summary>
    /// The list is inset by 12 on both sides, so a line has 820 - 24 = 796 to fill.
    /// </summary>
    private const float LINE_WIDTH = DeveloperPanel.WIDTH - 24;
    private const float PADDING = 14;

    private static readonly TextStyle Type = Lettering.InkSmall with { Size = 30, Alignment = Anchor.Left };

    /// <summary>
    /// One table shared by the rows. A new severity needs an entry here.
    /// </summary>
    private static readonly IReadOnlyDictionary<LogSeverity, Color> Colors = new Dictionary<LogSeverity, Color>
    {
        [LogSeverity.Info] = Color.White,
        [LogSeverity.Warning] = Palette.Gold.Lighter(0.45f),
        [LogSeverity.Error] = Palette.Alarm.Lighter(0.62f),
        [LogSeverity.Exception] = Palette.Alarm.Lighter(0.45f),
    };

    /// <summary>
    /// The inset ends 112 + 14 = 126 above the bottom, which leaves the button its height and a
    /// gap.
    /// </summary>
    public static LogConsole Create() => Ui.Layer(
            "Log",
            Ui.Inset(0, 0).Stretched(new(0, 0, 0, FormControls.HEIGHT + PADDING))
                .Holding(Ui.ScrollList(8, 6).Stretched(12).Ref(out var scroll)),
            Buttons.Text(Tone.Orange, "Clear log", 360, FormControls.HEIGHT).Docked(Anchor.Bottom).Ref(out var clear))
        .As(new LogConsole { Scroll = scroll, LinePrefab = Line, ClearButton = clear });

    /// <summary>
    /// The height of 28 is only the padding above and below the text; a line of text counts for 30
    /// * 1.25 = 37.5. The text stops 72 short of the right edge, to keep clear of the badge centred
    /// 36 from it.
    /// </summary>
    private static LogLineView Line() => Ui.Panel(Plates.Rounded(16), LINE_WIDTH, 2 * PADDING).Ref(out var background)
        .Holding(
            Ui.Text("", Type, 0).Stretched(new(20, PADDING, 72, PADDING)).Ref(out var text),
            Ui.Badge(out var count, Tone.Blue).Scaled(0.7f).At(Anchor.Right, -36).Ref(out var badge))
        .As(new LogLineView
        {
            Text = text,
            Background = background,
            CountRoot = badge.Node,
            Count = count,
            Colors = Colors,
            LineLength = 42,
            LineHeight = Type.Size * 1.25f,
        });
}
