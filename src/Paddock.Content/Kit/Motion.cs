namespace Paddock.Content.Kit;

/// <summary>
/// The standard ways to come, go and idle. The verbs add tracks to a clip, so they chain: <c>new Clip(0.4f).PopIn(a).FadeIn(b, 0.1f)</c>.
/// </summary>
public static class Motion
{
    public const float IN_TIME = 0.25f;
    public const float OUT_TIME = 0.18f;
    public const string IS_SHOWING = "IsShowing";

    extension(Clip clip)
    {
        /// <summary>Grows from <paramref name="from"/> with a little overshoot.</summary>
        public Clip PopIn(IHasNode target, float delay = 0, float from = 0) =>
            clip.Scale(target, (delay, from), (delay + IN_TIME, 1, Ease.OutBack)).Fade(target, (delay, 0), (delay + IN_TIME / 3, 1));

        public Clip PopOut(IHasNode target, float to = 0) =>
            clip.Scale(target, (0, 1), (OUT_TIME, to, Ease.InBack)).Fade(target, (OUT_TIME * 0.4f, 1), (OUT_TIME, 0));

        public Clip FadeIn(IHasNode target, float delay = 0) => clip.Fade(target, (delay, 0), (delay + IN_TIME, 1, Ease.OutQuad));

        public Clip FadeOut(IHasNode target) => clip.Fade(target, (0, 1), (OUT_TIME, 0));

        /// <summary>Arrives from an offset.</summary>
        public Clip SlideIn(IHasNode target, float x, float y, float delay = 0) => clip
            .Move(target, (delay, x, y, 0), (delay + IN_TIME, 0, Ease.OutBack))
            .Fade(target, (delay, 0), (delay + IN_TIME / 4, 1));

        public Clip SlideOut(IHasNode target, float x, float y) =>
            clip.Move(target, (0, 0), (OUT_TIME, x, y, 0, Ease.InQuad)).Fade(target, (OUT_TIME * 0.7f, 1), (OUT_TIME, 0));
    }

    /// <summary>
    /// An animator whose bool plays <paramref name="show"/> and <paramref name="hide"/>, in the states "Show" and "Hide".
    /// It starts on the last frame of the hiding; with <paramref name="shown"/> the bool starts true and it appears by itself.
    /// </summary>
    public static Animator Switch(string parameter, Clip show, Clip hide, bool shown = false) => new Animator()
        .State("Hidden", hide.LastFrame())
        .State("Show", show)
        .State("Hide", hide)
        .Transition("Hidden", "Show", When.True(parameter))
        .Transition("Show", "Hide", When.False(parameter), fade: 0.05f)
        .Transition("Hide", "Show", When.True(parameter), fade: 0.05f)
        .Bool(parameter, shown);

    /// <summary>A <see cref="Switch"/> on "IsShowing" that pops a node in and out.</summary>
    public static Animator Popping(IHasNode target, bool shown = false) =>
        Switch(IS_SHOWING, new Clip(IN_TIME).PopIn(target), new Clip(OUT_TIME).PopOut(target), shown);

    /// <summary>A <see cref="Switch"/> on "IsShowing" that slides a node in from an offset and back.</summary>
    public static Animator Sliding(IHasNode target, float x, float y, bool shown = false) =>
        Switch(IS_SHOWING, new Clip(IN_TIME).SlideIn(target, x, y), new Clip(OUT_TIME).SlideOut(target, x, y), shown);

    /// <summary>An animator for something that is there from the start, and plays a clip when "IsShowing" is cleared.</summary>
    public static Animator Leaving(Clip hide) =>
        new Animator().State("Shown").State("Hide", hide).Transition("Shown", "Hide", When.False(IS_SHOWING)).Bool(IS_SHOWING, true);

    /// <summary>An animator that rests until a trigger plays a clip once.</summary>
    public static Animator OnTrigger(string trigger, Clip clip) =>
        new Animator().State("Rest").OneShot(trigger, clip, then: "Rest", fade: 0);

    /// <summary>Plays a clip on a node from the moment it appears.</summary>
    public static T Looping<T>(this T target, Func<T, Clip> clip) where T : IHasNode =>
        target.With(new Animator().State("Loop", clip(target)));

    /// <summary>Fades a node away for as long as something else needs the screen.</summary>
    public static T SteppingAside<T>(this T target, Func<bool> condition) where T : IHasNode
    {
        const string IS_ASIDE = "IsAside";
        var animator = Switch(IS_ASIDE, new Clip(OUT_TIME).FadeOut(target), new Clip(IN_TIME).FadeIn(target));
        return target.With(animator).OnChange(condition, holds => animator.SetBool(IS_ASIDE, holds));
    }

    /// <summary>Stretches and settles about its pivot, out of step with its neighbours.</summary>
    public static T Breathing<T>(this T target) where T : IHasNode => target.With(new Animator { StartsOutOfStep = true }
        .State("Loop", new Clip(2.2f, loop: true).Scale(target, (0, 1), (1.1f, 0.985f, 1.035f, 1), (2.2f, 1))));

    public static Clip Pulse(IHasNode target, float strength = 0.05f, float period = 1.1f) =>
        new Clip(period, loop: true).Scale(target, (0, 1), (period / 2, 1 + strength), (period, 1));

    public static Clip Bob(IHasNode target, float height = 12, float period = 2, float phase = 0) =>
        new Clip(period, loop: true).Move(target, t => new(0, height * MathF.Sin((t + phase) * MathF.Tau), 0));

    public static Clip Turning(IHasNode target, float period) => new Clip(period, loop: true).Turn(target, t => new(0, 0, -360 * t));

    public static Clip Punch(IHasNode target, float strength = 0.22f) =>
        new Clip(0.4f).Scale(target, (0, 1), (0.07f, 1 + strength, Ease.OutQuad), (0.4f, 1, Ease.OutElastic));

    public static Clip Shake(IHasNode target) => new Clip(0.6f)
        .Turn(target, t => new(0, 0, 11 * MathF.Sin(t * 3 * MathF.Tau) * (1 - t)))
        .Scale(target, (0, 1), (0.12f, 1.1f), (0.6f, 1));
}
