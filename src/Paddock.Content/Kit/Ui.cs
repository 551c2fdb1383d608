namespace Paddock.Content.Kit;

/// <summary>
/// The nouns of every UI template. Place what they return with <see cref="RectBuilding"/> and <see cref="NodeBuilding"/>.
/// </summary>
public static class Ui
{
    /// <summary>The order of the canvases that lie above a scene's own, which is 0.</summary>
    public const int LOADING_ORDER = 50;

    public const int TRANSITION_ORDER = 60;
    public const int DEVELOPER_ORDER = 65;
    public const int MODAL_ORDER = 70;

    private const float BAR_RIM = 9;

    /// <summary>A point that holds other things.</summary>
    public static RectNode Group(string name, params IEnumerable<IHasNode> children) => new RectNode(name).Holding(children);

    /// <summary>A group that fills its parent.</summary>
    public static RectNode Layer(string name, params IEnumerable<IHasNode> children) => Group(name, children).Stretched();

    /// <summary>A sprite at its natural size.</summary>
    public static Image Picture(Sprite sprite) => Panel(sprite, sprite.Size.X, sprite.Size.Y);

    /// <summary>A sprite fitted into a square; none leaves room for one that comes later.</summary>
    public static Image Icon(Sprite? sprite, float side) =>
        new RectNode(sprite?.Name ?? "Icon").Sized(side).As(new Image { Sprite = sprite, PreserveAspect = true });

    /// <summary>A sprite stretched to a size.</summary>
    public static Image Panel(Sprite sprite, float width = 0, float height = 0) =>
        new RectNode(sprite.Name).Sized(width, height).As(new Image { Sprite = sprite });

    /// <summary>A plain colour that fills its parent.</summary>
    public static Image Wash(Color color) => Layer("Wash").As(new Image { IsSolid = true, Color = color });

    /// <summary>A raised plate with things on its face. Their anchors refer to the face, without the lip.</summary>
    public static Image Plate(Tone tone, float width, float height, params IEnumerable<IHasNode> face) =>
        Panel(Plates.Raised(tone, Math.Min(width, height) >= 400 ? Plates.LARGE_CORNER : Plates.CORNER), width, height)
            .Holding(Group("Face", face).Stretched(new(0, 0, 0, 2 * Plates.FaceRise)));

    /// <summary>A hollow in a cream plate.</summary>
    public static Image Inset(float width, float height) => Panel(Plates.Sunken(0xF3D9A4), width, height);

    /// <summary>A text one line high, unless a height is given. It shrinks to fit.</summary>
    public static Label Text(string text, TextStyle style, float width, float? height = null) =>
        new RectNode("Text").Sized(width, height ?? style.Size * 1.2f).As(new Label { Text = text, Style = style });

    public static Image Ribbon(Tone tone, float width, string text, out Label label) => Panel(Plates.Ribbon(tone), width, 170)
        .Holding(Text(text, Lettering.Title, width - 200).At(0, 22).Ref(out label));

    /// <summary>A small disc with a count.</summary>
    public static Image Badge(out Label label, Tone? tone = null) => Panel(Plates.Flat(tone ?? Tone.Red, 38), 76, 76)
        .Holding(Text("0", Lettering.Body, 56).At(0, 2).Ref(out label));

    /// <summary>Says that something waits behind a button.</summary>
    public static Image Mark() => Panel(Plates.Flat(Tone.Red, 32), 64, 64)
        .Holding(Icon(Icons.Exclamation, 46))
        .Looping(mark => Motion.Pulse(mark, 0.12f));

    /// <summary>A progress bar; its <paramref name="fill"/> starts empty.</summary>
    public static Image Bar(Tone tone, float width, float height, out Image fill) =>
        Panel(Plates.Flat(new(Tone.DarkWood.Lip, Tone.DarkWood.Bottom, Tone.DarkWood.Lip), MathF.Floor(height / 2)), width, height).Holding(
            fill = Group("Fill").Stretched(BAR_RIM)
                .As(new Image { Sprite = Plates.Filling(tone, MathF.Floor(height / 2) - BAR_RIM), FillAmount = 0 }));

    /// <summary>Children side by side, centred on the row's position.</summary>
    public static RectNode Row(float spacing, params IEnumerable<IHasNode> children) =>
        Group("Row", children).With(new StackLayout(Axis.Horizontal) { Spacing = spacing, FitsContent = true });

    /// <summary>Children from the top down, centred on the column's position.</summary>
    public static RectNode Column(float spacing, params IEnumerable<IHasNode> children) =>
        Group("Column", children).With(new StackLayout(Axis.Vertical) { Spacing = spacing, FitsContent = true });

    /// <summary>A view that fills its parent and scrolls content of any height.</summary>
    public static ScrollView Scroll(RectNode content) =>
        Layer("Scroll", content.Docked(Anchor.Top)).With(new Mask()).As(new ScrollView { Content = content });

    /// <summary>A <see cref="Scroll"/> over a column that grows with its children.</summary>
    public static ScrollView ScrollList(float spacing, Edges padding, params IEnumerable<IHasNode> children) =>
        Scroll(Group("Content", children)
            .With(new StackLayout(Axis.Vertical) { Spacing = spacing, Padding = padding, FitsContent = true }));

    /// <summary>Swallows the pointer over the whole of its parent.</summary>
    public static Blocker Blocker() => Layer("Blocker").As(new Blocker());

    /// <summary>Slowly turning rays behind a prize.</summary>
    public static Image Sunburst(float side, Color color) =>
        Icon(Glints.Rays, side).Tinted(color).Looping(rays => Motion.Turning(rays, 14));

    /// <summary>A particle system; more of them below it play with it.</summary>
    public static ParticleSystem Particles(Emitter emitter, bool playing = false) =>
        new RectNode("Particles").As(new ParticleSystem(emitter) { PlayOnCreate = playing });

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
