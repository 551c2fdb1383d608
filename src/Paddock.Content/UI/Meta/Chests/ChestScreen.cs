/*
 * Builds the chest window, in which a 3D chest appears as a flat picture among ordinary UI. Studio
 * sets up a camera that renders the chest's pedestal into a texture, and Create shows that texture
 * on a stage between light effects. The animator runs from opening to revealing the rewards to
 * closing, and its clips call ChestWindow when the chest and the rewards should appear. Dot is
 * passed along as the factory for progress marks.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Content.Rewards;
using Paddock.Game.UI.Meta;
using Paddock.Game.UI.Meta.Chests;
using Paddock.Game.UI.Widgets;
using Paddock.Game.UI.Windows;

namespace Paddock.Content.UI.Meta.Chests;

/// <summary>The chest window: the chest, filmed live, on a backdrop in its own colours.</summary>
public static class ChestScreen
{
    /// <summary>
    /// Sets the film's size, its place on the stage and the camera's field of view together, so the
    /// chest keeps its scale when this changes.
    /// </summary>
    private const float FILM_HEIGHT = 1660;

    /// <summary>Where the chest's feet are, from the middle of the screen.</summary>
    private const float FLOOR = -290;

    /// <summary>How many canvas units a unit of the chest's model covers.</summary>
    private const float ZOOM = 480;

    /// <summary>
    /// How far the stage drops at the reveal, from -290 to -505, making room above for the rewards.
    /// </summary>
    private const float SINK = -215;
    /// <summary>
    /// When the stage has settled and the collect prompt begins to appear.
    /// </summary>
    private const float REVEAL_TIME = 0.6f;

    public static ChestWindow Create()
    {
        // The link between the two worlds: the camera draws into it and the stage displays it.
        var film = new RenderTexture("Chest", new(Screen.WIDTH, FILM_HEIGHT));
        // The shadow and lights come before the film and so lie behind the chest; the burst comes
        // after and flies in front. Raising the film by a quarter of its height puts the chest's
        // feet at the stage's origin.
        var stage = Ui.Group(
            "Stage",
            Ui.Sunburst(2000, Color.White).At(0, 200).Ref(out var rays),
            Ui.Icon(Glints.Glow, 1200).At(0, 200).Ref(out var glow),
            Ui.Panel(Glints.Glow, 1000, 260).At(0, -10).Ref(out var shadow),
            Ui.Particles(Effects.Twinkle with { Volume = new(900, 900, 0) }, playing: true).At(0, 300),
            Ui.Picture(film).At(0, FILM_HEIGHT / 4),
            Ui.Particles(Effects.Stars with { Burst = 16, Speed = (900, 1900), Size = (50, 100) }).At(0, 300).Ref(out var burst).Holding(
                Ui.Particles(Effects.Ripple with { Size = 1300 }),
                Ui.Particles(Effects.Confetti with { Spread = (0, 40) }))).At(0, FLOOR);
        // The ground is the ceiling's veil turned upside down; 350 is half its height, which sets
        // its edge on the bottom of the screen. Both prompts share one spot, so the clips must
        // never show them together.
        var body = Ui.Layer(
            "Body",
            Ui.Wash(Color.White).Ref(out var background),
            Ui.Panel(Glints.Veil, Screen.WIDTH, 600).Docked(Anchor.Top).Ref(out var ceiling),
            Ui.Panel(Glints.Veil, Screen.WIDTH, 700).Tilted(180).At(Anchor.Bottom, 0, 350).Ref(out var ground),
            stage,
            Ui.Text("", Lettering.Banner, 900).At(Anchor.Top, 0, -240).Ref(out var title),
            Ui.Group("Rewards").Sized(880, 420).At(0, 420).Ref(out var rewards)
                .With(new CustomGridLayout { CellSize = new(RewardViews.SIZE), Spacing = new(26, 10), FixedColumns = 4 }),
            Ui.Row(30).At(Anchor.Bottom, 0, 420).Ref(out var dots),
            Prompt("Tap to open", out var openText).Ref(out var openPrompt),
            Prompt("Tap to collect", out var collectText).Ref(out var collectPrompt)).With(new TownCover());

        // Keeps the collect prompt invisible, and asks for the chest at 0.1 s, once the window has
        // begun to fade in.
        var open = new Clip(0.5f).FadeIn(body).PopIn(title, 0.1f).PopIn(dots, 0.2f).PopIn(openPrompt, 0.25f).Fade(collectPrompt, (0, 0))
            .Sound(0, Sounds.Whoosh)
            .Event<ChestWindow>(0.1f, window => window.ShowChest());
        // Lasts until the collect prompt, which starts at 0.6 s, has finished popping in. Rewards
        // and their sound come together at 0.25 s, while the glow is still fading from its flare.
        var reveal = new Clip(REVEAL_TIME + Motion.IN_TIME).PopOut(dots).PopOut(openPrompt).PopIn(collectPrompt, REVEAL_TIME)
            .Move(stage, (0.1f, 0), (REVEAL_TIME, 0, SINK, 0))
            .Scale(glow, (0, 1), (0.1f, 2.2f, Ease.OutQuad), (REVEAL_TIME, 1))
            .Event(0, burst.Play)
            .Sound(0.25f, Sounds.Reward)
            .Event<ChestWindow>(0.25f, window => window.ShowRewards());
        // Single keys hold the pose the reveal ended in: stage lowered, dots and open prompt gone.
        // Without them these parts could return to their first places during the fade.
        var close = new Clip(Motion.OUT_TIME).FadeOut(body).Move(stage, (0, 0, SINK, 0)).Fade(dots, (0, 0)).Fade(openPrompt, (0, 0));
        // The reveal can be entered only from Show, and needs its own way to Hide because it is
        // added to the plain open and close switch.
        var animator = Motion.Switch(WindowBase.IS_OPEN, open, close)
            .State("Reveal", reveal)
            .Transition("Show", "Reveal", When.Triggered(ChestWindow.SHOW_REWARDS))
            .Transition("Reveal", "Hide", When.False(WindowBase.IS_OPEN));

        // Comes last in the layer, so it lies over the whole window and a tap anywhere reaches it.
        var touch = Buttons.Invisible();
        // OpenTime is read from the clip, so changing the clip's length needs no second edit.
        return Ui.Layer("Chest", Studio(film, out var pedestal), body, touch).With(animator).As(new ChestWindow
        {
            Animator = animator,
            OpenTime = open.Duration,
            ProgressItemRoot = dots,
            ChestRoot = pedestal,
            RewardsRoot = rewards,
            RewardsHideTime = 0.25f,
            TouchButton = touch,
            ChestProgressItemPrefab = Dot,
            HeaderLabel = title,
            Background = background,
            BackgroundHighlights = [rays, glow],
            Shadows = [shadow, ceiling, ground],
            AllTexts = [title, openText, collectText],
        });
    }

    // The chest's feet come out a quarter of the way up the film, which leaves room for its jumps.
    private static Node Studio(RenderTexture film, out Node pedestal)
    {
        const float PITCH = 14, DISTANCE = 9;
        // Half the height the camera sees, in model units: 1660 / 480 / 2 = 1.73.
        const float HALF_HEIGHT = FILM_HEIGHT / ZOOM / 2;
        // The field of view is chosen so that exactly this height fits at the given distance: 2 *
        // atan(1.73 / 9) is about 21.8 degrees. That is what makes one model unit cover 480 canvas
        // units.
        var camera = new Node("Camera").Add(new Camera
        {
            Target = film,
            Lighting = new() { ToSun = Vector3.Normalize(new(-0.3f, 0.6f, -0.75f)) },
            FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(HALF_HEIGHT / DISTANCE)),
        });
        // Aiming 0.86 above the floor puts the film's middle there, which leaves the feet about
        // 0.86 * 480 = 415 below it, a quarter of the film.
        camera.LookAt(new(0, HALF_HEIGHT / 2, 0), DISTANCE, PITCH);
        // The pedestal starts empty and becomes the window's ChestRoot.
        return new Node("Studio").With(new Stage()).Holding(pedestal = new Node("Pedestal"), camera);
    }

    /// <summary>
    /// The label pulses inside the group, and the group is what pops in and out, so the two
    /// scalings do not fight.
    /// </summary>
    private static RectNode Prompt(string text, out Label label) =>
        Ui.Group("Prompt", label = Ui.Text(text, Lettering.Heading, 800).Looping(it => Motion.Pulse(it))).At(Anchor.Bottom, 0, 240);

    /// <summary>
    /// Called once for each mark needed, so every dot has its own animator and sparks.
    /// </summary>
    private static ChestProgressItem Dot()
    {
        // The dim star is the empty socket; the larger bright one covers it when the step is
        // complete.
        var dot = Ui.Panel(Plates.Flat(Tone.DarkWood, 50), 100, 100).Holding(
            Ui.Icon(Icons.Star, 70).Tinted(Palette.Outline.WithAlpha(0.6f)).At(0, 2),
            Ui.Icon(Glints.Ring, 124).Ref(out var ring),
            Ui.Icon(Icons.Star, 116).At(0, 4).Ref(out var star),
            Ui.Particles(Effects.Sparks).Ref(out var sparks));
        // Runs one way, from waiting to selected to complete. There is no transition from Waiting
        // straight to complete, so a dot has to be selected first. While selected it pulses with
        // its ring showing; completing swaps the ring for the star.
        var animator = new Animator()
            .State("Waiting", new Clip().Fade(ring, (0, 0)).Fade(star, (0, 0)))
            .State(ChestProgressItem.SELECT, Motion.Pulse(dot, 0.14f, 0.8f).Fade(star, (0, 0)))
            .State(ChestProgressItem.COMPLETE, new Clip(Motion.IN_TIME).PopIn(star).Fade(ring, (0, 0)).Event(0, sparks.Play))
            .Transition("Waiting", ChestProgressItem.SELECT, When.Triggered(ChestProgressItem.SELECT))
            .Transition(ChestProgressItem.SELECT, ChestProgressItem.COMPLETE, When.Triggered(ChestProgressItem.COMPLETE));
        return dot.With(animator).As(new ChestProgressItem { Animator = animator });
    }
}
