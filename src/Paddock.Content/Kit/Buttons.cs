namespace Paddock.Content.Kit;

/// <summary>Buttons that sink, swell and click. The button's own node is free to be placed, tweened and animated.</summary>
public static class Buttons
{
    public const float HEIGHT = 160;

    /// <summary>A plate with anything on its face. The plate is the button's <see cref="Button.Image"/>.</summary>
    public static Button Plate(Tone tone, float width, float height, params IEnumerable<IHasNode> face) =>
        Make(width, height, Ui.Plate(tone, width, height, face).Ref(out var plate), plate);

    public static Button Text(Tone tone, string text, float width, float height = HEIGHT) => Text(tone, text, width, height, out _);

    public static Button Text(Tone tone, string text, float width, float height, out Label label) =>
        Plate(tone, width, height, Ui.Text(text, StyleFor(height), width - 64).At(0, 2).Ref(out label)).Named(text);

    /// <summary>An icon with a text to its right.</summary>
    public static Button IconAndText(Tone tone, Sprite icon, string text, float width, float height, out Label label)
    {
        float side = height * 0.58f;
        return Plate(
            tone,
            width,
            height,
            Ui.Icon(icon, side).Docked(Anchor.Left, 26),
            Ui.Text(text, StyleFor(height), width - side - 64).At(side / 2 + 2, 2).Ref(out label)).Named(text);
    }

    public static Button Icon(Tone tone, Sprite icon, float side = 128) =>
        Plate(tone, side, side + Plates.LIP, Ui.Icon(icon, side * 0.68f)).Named(icon.Name);

    public static Button Close() => Icon(Tone.Red, Icons.Cross, 112).Named("Close");

    /// <summary>A button made of any pictures, without a plate.</summary>
    public static Button Bare(float width, float height, params IEnumerable<IHasNode> body) =>
        Make(width, height, Ui.Layer("Body", body), null);

    /// <summary>Takes taps over the whole of its parent, unseen and unheard.</summary>
    public static Button Invisible() => Ui.Layer("Tap area").As(new Button());

    private static TextStyle StyleFor(float height) => height switch
    {
        >= 190 => Lettering.Title,
        >= 140 => Lettering.Heading,
        >= 105 => Lettering.Body,
        _ => Lettering.Small,
    };

    private static Button Make(float width, float height, IHasNode body, Image? face) => Ui.Group("Button", body.Stretched())
        .Sized(width, height)
        .As(new Button { Image = face }).Ref(out var button)
        .With(new ButtonFeel { Button = button, Body = body.Node });
}
