/*
 * Builds the canvas of the developer panel: an open button, a sheet with two pages, and an FPS
 * counter, all wired to one DebugConsole on the canvas. Create lays out the cheats first, then the
 * sheet around them, and last the console that receives the captured controls. The buttons do not
 * hold the console, which does not exist yet when they are made; Running makes each one look it up
 * among its parents when it is clicked. Form, Cheat and Crowns all go through Running, so a new
 * cheat needs only an action on DebugConsole.
 */
using Paddock.Content.Board;
using Paddock.Content.Kit;
using Paddock.Game.Debugging;
using Paddock.Game.Debugging.Widgets;

namespace Paddock.Content.Debugging;

/// <summary>The developer panel: a ladybird at the edge of the screen, and the sheet of cheats that it opens.</summary>
public static class DeveloperPanel
{
    /// <summary>Of what a tab shows.</summary>
    public const float WIDTH = 820;

    private const float GAP = 14;
    private const float ROW = FormControls.HEIGHT;
    /// <summary>
    /// Three thirds and two gaps fill a row: (820 - 28) / 3 = 264, and 3 * 264 + 28 = 820.
    /// </summary>
    private const float THIRD = (WIDTH - 2 * GAP) / 3;
    private const float HALF = (WIDTH - GAP) / 2;
    /// <summary>
    /// As wide as two thirds and the gap between them, 2 * 264 + 14 = 542, so that an input, a gap
    /// and a button of one third again make 820.
    /// </summary>
    private const float TWO_THIRDS = 2 * THIRD + GAP;
    /// <summary>
    /// Besides the page's side margins, this is how far the tabs reach up into the header. They
    /// start at Dialog.HEADER - 24, and Page starts its content a tab's height and a gap lower, at
    /// Dialog.HEADER - 24 + 112 + 14.
    /// </summary>
    private const float MARGIN = 24;

    private static readonly Sprite Bug = Svg.Load("Bug");

    public static DebugConsole Create()
    {
        // The widths in each row, with the gaps, come to WIDTH. In the booster row that is 403 for
        // the drop-down, twice (403 - 14) / 2 = 194.5 for the buttons, and two gaps of 14.
        var cheats = Ui.Column(
            GAP,
            Ui.Inset(WIDTH, 84).Holding(Ui.Text("", Lettering.InkBody, WIDTH - 60).At(0, -3).Ref(out var level)),
            Row(
                Cheat(Tone.Green, "Win", it => it.CompleteLevel()),
                Cheat(Tone.Red, "Lose", it => it.LoseLevel()),
                Cheat(Tone.Blue, "Log level", it => it.LogLevelNumber())),
            Form("Level number", "Set level", it => it.ChangeCurrentLevel(), out var levelInput),
            Form("Location number", "Set location", it => it.ChangeCurrentLocation(), out var locationInput),
            Row(
                FormControls.Choice(HALF).Ref(out var boosters),
                Cheat(Tone.Purple, "+1", it => it.AddBooster(), (HALF - GAP) / 2),
                Cheat(Tone.Purple, "None", it => it.RemoveBooster(), (HALF - GAP) / 2)),
            Row(Crowns(10), Crowns(100), Crowns(1000)),
            Form("Sensitivity, such as 0.01", "Set swipe", it => it.SetSensitivity(), out var sensitivity),
            Form("Pattern, such as 0 40 20 80", "Vibrate", it => it.PlayHaptic(), out var haptic),
            Row(
                Cheat(Tone.Teal, "Grid", it => it.ShowHideGrid()),
                Cheat(Tone.Teal, "FPS", it => it.ShowHideFps()),
                Cheat(Tone.Teal, "Touches", it => it.OnOffUserInputDebug())),
            Row(
                Cheat(Tone.Orange, "Skip tutorials", it => it.SkipTutorial(), HALF),
                Cheat(Tone.Red, "Clear save", it => it.ClearPlayerData(), HALF)),
            Ui.Text("", Lettering.InkSmall, WIDTH, 70).Ref(out var lastLine).As(new LastLogLine { Label = lastLine }));

        // The grey tabs are listed before the pages, whose yellow copies are to cover them. A tab
        // and its page must be given the same side, or the copy would land on the other tab.
        var overlay = Overlay.Of(Dialog.Panel(
            "Developer",
            1670,
            out _,
            out var close,
            Tab(Tone.Grey, "Controls", side: -1).Ref(out var controlButton),
            Tab(Tone.Grey, "Console", side: 1).Ref(out var consoleButton),
            Page("Controls", side: -1, cheats.Docked(Anchor.Top)).Ref(out var controls),
            Page("Console", side: 1, LogTab.Create().Ref(out var log)).Ref(out var console)).At(0, -40));

        // The sheet and the FPS counter start hidden, so at first only the ladybird shows. The
        // single booster drop-down is handed over twice, as the only entry of BoostersDropdowns
        // and as AddBoosterDropDown.
        return Canvas.Create("Developer panel", Ui.DEVELOPER_ORDER)
            .Holding(
                Buttons.Icon(Tone.Cream, Bug, 84).Named("Open").At(Anchor.Left, 44, -50).Ref(out var open),
                overlay.Root.Hidden(),
                Ui.Text("", Lettering.Body, 80).At(Anchor.Left, 44, -130).Hidden().Ref(out var fps))
            .As(new DebugConsole
            {
                ControlButton = controlButton,
                ConsoleButton = consoleButton,
                ControlContent = controls,
                ConsoleContent = console,
                CloseButton = close,
                OpenButton = open,
                Panel = overlay.Animator,
                HideTime = Motion.OUT_TIME,
                DebugLogManager = log,
                CellViewPrefab = CellViews.Coarse,
                BoostersDropdowns = [boosters],
                AddBoosterDropDown = boosters,
                SensitivityInputField = sensitivity,
                GoToLevelInputField = levelInput,
                GoToLocationInputField = locationInput,
                HapticInputField = haptic,
                FpsCounter = fps,
                CurrentLevelLabel = level,
            });
    }

    /// <summary>
    /// The side is -1 for left and 1 for right. The centres lie (403 + 14) / 2 = 208.5 from the
    /// middle, which leaves exactly one gap between two tabs of 403.
    /// </summary>
    private static Button Tab(Tone tone, string title, int side) =>
        Buttons.Text(tone, title, HALF, ROW).Docked(Anchor.Top, side * (HALF + GAP) / 2, -Dialog.HEADER + MARGIN);

    /// <summary>A page brings along a lit copy of its tab, which covers the grey one for as long as the page is shown.</summary>
    private static RectNode Page(string title, int side, IHasNode content) => Ui.Layer(
        title,
        Tab(Tone.Yellow, title, side),
        Ui.Group("Content", content).Stretched(new(MARGIN, Dialog.HEADER - MARGIN + ROW + GAP, MARGIN, MARGIN)));

    /// <summary>
    /// The row's size is fixed and does not follow its controls, so their widths have to add up to
    /// WIDTH with the gaps.
    /// </summary>
    private static RectNode Row(params IEnumerable<IHasNode> controls) => Ui.Row(GAP, controls).Sized(WIDTH, ROW);

    private static Button Cheat(Tone tone, string text, Action<DebugConsole> action, float width = THIRD) =>
        Buttons.Text(tone, text, width, ROW).Running(action);

    private static Button Crowns(int amount) =>
        Buttons.IconAndText(Tone.Yellow, Icons.Crown, $"+{amount}", THIRD, ROW, out _).Running(it => it.AddCrowns(amount));

    /// <summary>An input with the button that uses it. Enter presses that button.</summary>
    private static RectNode Form(string hint, string verb, Action<DebugConsole> action, out InputField input)
    {
        // The button comes first, because the input's submit event is tied to its click event
        // below.
        var button = Cheat(Tone.Blue, verb, action);
        input = FormControls.Field(hint, TWO_THIRDS);
        // Bound to the click event and not to the action, so that Enter takes the same path as a
        // click, including the search for the console.
        input.OnSubmit += button.OnClick.Invoke;
        return Row(input, button);
    }

    private static Button Running(this Button button, Action<DebugConsole> action)
    {
        // The search has to wait for the click, since the console is attached only after the whole
        // tree is built. The button must lie somewhere below a DebugConsole.
        button.OnClick.AddListener(() => action(button.Node.FindInParents<DebugConsole>()!));
        return button;
    }
}
