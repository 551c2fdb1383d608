/*
 * Builds the two form controls of the developer panel from the game's ordinary plates, texts and
 * buttons. Field returns an InputField that knows its label, hint and focus mark. Choice returns a
 * Dropdown with an empty list and a factory, Option, for the entries. Both take their width from
 * the caller and share one height.
 */
using Paddock.Content.Kit;
using Paddock.Game.Debugging.Widgets;

namespace Paddock.Content.Debugging;

/// <summary>The text input and the drop-down, which only developers get to see.</summary>
public static class FormControls
{
    /// <summary>
    /// DeveloperPanel uses this as the height of its rows and tabs, and LogTab reserves room for
    /// its button by it, so a change here moves those layouts too.
    /// </summary>
    public const float HEIGHT = 112;

    private const float MARGIN = 28;
    private const float OPTION_HEIGHT = 76;

    private static readonly TextStyle Entry = Lettering.InkBody with { Wraps = false, Alignment = Anchor.Left };
    /// <summary>
    /// Derived from Entry. Static fields are initialized from top to bottom, so Entry has to stay
    /// above this line.
    /// </summary>
    private static readonly TextStyle Hint = Entry with { Size = Lettering.InkSmall.Size };

    public static InputField Field(string hint, float width) => Ui.Group(
            hint,
            Ui.Panel(Plates.Sunken(Color.White)).Stretched(new(2, 2, 2, 10)).Holding(
                Ui.Panel(Plates.Rim(Plates.SMALL_CORNER + 4)).Tinted(Tone.Blue.Bottom).Stretched(-4).Hidden().Ref(out var focusMark),
                Ui.Text(hint, Hint, width - 2 * MARGIN).Faded(0.45f).At(0, -3).Ref(out var placeholder),
                Ui.Text("", Entry, width - 2 * MARGIN).At(0, -3).Ref(out var label)))
        .Sized(width, HEIGHT)
        .As(new InputField { Label = label, Placeholder = placeholder.Node, FocusMark = focusMark.Node });

    public static Dropdown Choice(float width)
    {
        // The padding of 16 on either side is what the option factory below subtracts as 32: a
        // drop-down of 403 gets options of 371.
        var list = Ui.Panel(Plates.Flat(Tone.Cream), width).Pivoted(Anchor.Top)
            .With(new StackLayout(Axis.Vertical) { Padding = 16, FitsContent = true });
        var popup = Buttons.Invisible().Holding(list);
        // The clips have different targets: the list alone pops in, while the whole popup, with
        // the list inside it, fades out.
        var animator = Motion.Switch(
            Dropdown.IS_OPEN,
            new Clip(Motion.IN_TIME).PopIn(list, from: 0.8f),
            new Clip(Motion.OUT_TIME).FadeOut(popup));

        // The animator goes on the popup and not on the button, so the button itself is not part
        // of either animation.
        return Buttons.Plate(
                Tone.Cream,
                width,
                HEIGHT,
                Ui.Text("", Entry, width - 130).Docked(Anchor.Left, MARGIN).Ref(out var caption),
                Ui.Icon(Icons.Arrow, 54).At(Anchor.Right, -54).Tilted(-90)).Ref(out var button)
            .Holding(popup.With(animator))
            .As(new Dropdown
            {
                Button = button,
                Caption = caption,
                Popup = popup,
                Animator = animator,
                List = list.Node,
                OptionPrefab = text => Option(text, width - 32),
            });
    }

    /// <summary>
    /// Named after its text, which tells the options apart in the node tree.
    /// </summary>
    private static Button Option(string text, float width) => Buttons.Bare(
        width,
        OPTION_HEIGHT,
        Ui.Panel(Plates.Rounded(18)).Tinted(Color.White).Stretched(4),
        Ui.Text(text, Entry, width - MARGIN)).Named(text);
}
