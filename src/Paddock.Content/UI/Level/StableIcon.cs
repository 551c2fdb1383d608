/*
 * Makes the animated icon of one animal and the burst that marks a pairing. Each icon holds two
 * images: the animal itself and a twin that stays invisible until the merge, so one icon can play
 * both halves of a pair. Create builds three clips, arriving, breathing and merging, from the
 * shared pieces Drop and Leap. All of them are timed by the same few moments, and the merge clip
 * calls back into AnimalUiView as the two meet.
 */
using Paddock.Content.Audio;
using Paddock.Content.Kit;
using Paddock.Game.UI.Level.Stable;

namespace Paddock.Content.UI.Level;

/// <summary>An animal in its stall: it drops in, breathes, and leaps to meet its twin.</summary>
internal static class StableIcon
{
    private const float SIZE = 150;
    /// <summary>
    /// How far each twin flies: 82 - 26 = 56, stopping 26 short of the midpoint so that the two end
    /// up side by side.
    /// </summary>
    private const float LEAP = StableBar.PITCH / 2 - 26;

    // The moments of a pairing, in seconds.
    private const float LANDED = 0.13f;
    /// <summary>
    /// The moments must keep rising from LANDED to GONE, since they serve as successive keys of the
    /// same tracks.
    /// </summary>
    private const float COILED = 0.26f;
    private const float MET = 0.38f;
    /// <summary>
    /// Both the length of the merge clip and the MergeTime given to the view, so the two cannot
    /// drift apart.
    /// </summary>
    private const float GONE = 0.52f;

    /// <summary>
    /// Halfway to the next stall and 64 up, relative to the icon. Leap takes its height from here
    /// and the burst its place.
    /// </summary>
    private static readonly Vector3 MeetingPoint = new(StableBar.PITCH / 2, 64, 0);

    /// <summary>The area in which an icon shows its animal.</summary>
    public static readonly Vector2 Area = new(SIZE);

    private static readonly Emitter Chaff = Effects.Confetti with
    {
        Colors = [Palette.Gold, Tone.Yellow.Bottom, Palette.Cream],
        Burst = 9,
        Size = (14, 22),
        Speed = (260, 620),
        Spread = (30, 80),
        Lifetime = (0.35f, 0.55f),
    };

    /// <summary>What an arrival shows besides the animal.</summary>
    public static IReadOnlyList<(Sprite Sprite, float Magnification)> ArrivalPictures => [(Chaff.Sprite!, Chaff.FlatMagnification)];

    /// <summary>Goes off where two twins meet. It belongs to the bar, since it outlasts their icon.</summary>
    public static ParticleSystem Burst() =>
        Ui.Particles(Effects.Ripple with { Sprite = Glints.Glow, Size = 520, Lifetime = 0.3f }).Holding(
            Ui.Particles(Effects.Ripple with { Size = 380 }),
            Ui.Particles(Effects.Sparks),
            Ui.Particles(Effects.Stars with { Burst = 6 }),
            Ui.Particles(Effects.Stars with
            {
                Sprite = HudDrawings.Heart,
                Burst = 6,
                Size = (60, 104),
                Speed = (380, 820),
                Spread = (0, 70),
                Gravity = -160,
                Spin = (-30, 30),
            }));

    /// <summary>
    /// The burst is passed in, not created, because it has to outlive the icon.
    /// </summary>
    public static AnimalUiView Create(ParticleSystem burst)
    {
        var animal = Standing();
        var twin = Standing();
        var chaff = Ui.Particles(Chaff).At(0, -50);
        var root = Ui.Group("Animal", twin, animal, chaff);

        // The twin is held at zero alpha here and in the breathing clip; the merge alone brings it
        // in.
        var arrive = Drop(new Clip(0.55f), animal).Fade(twin, (0, 0)).Event(LANDED, chaff.Play);
        // Starts and ends at scale 1, so the loop has no visible seam.
        var breathe = new Clip(2.2f, loop: true).Scale(animal, (0, 1), (1.1f, 0.985f, 1.035f, 1), (2.2f, 1)).Fade(twin, (0, 0));
        // The twin drops into the next stall, one pitch to the right, before both leap. The sound
        // callback comes 0.04 s ahead of the meeting, and the burst's place is worked out when the
        // event fires, because the icon may have moved since it was built.
        var merge = Drop(new Clip(GONE), twin)
            .Move(twin, (0, StableBar.PITCH, 0, 0))
            .Event<AnimalUiView>(MET, view => view.OnMergeAnimationCallback())
            .Event<AnimalUiView>(MET - 0.04f, view => view.OnMergeSoundAnimationCallback())
            .Event(MET, () => burst.At(root.LocalPosition + MeetingPoint).Play());
        // Side is where a twin stands, so it backs off that way first. The left one goes to -20,
        // then 56; the right one to 164 + 20 = 184, then 164 - 56 = 108. Both end 26 from the
        // midpoint at 82.
        Leap(merge, animal, side: -1);
        Leap(merge, twin, side: 1);

        // A merge can interrupt any state and has no way out: the icon is finished once it has
        // played.
        var animator = new Animator()
            .State("Arrive", arrive)
            .State("Breathe", breathe)
            .State("Merge", merge)
            .Transition(Animator.ANY_STATE, "Merge", When.Triggered(AnimalUiView.MERGE))
            .Transition("Arrive", "Breathe", When.Finished);
        return root.With(animator).As(new AnimalUiView
        {
            Image = animal,
            ImageToMergeWith = twin,
            FollowSpeed = 1500,
            Animator = animator,
            MergeTime = GONE,
            MergeSound = Sounds.Pair,
        });
    }

    /// <summary>
    /// Pivoted at the feet, so squashing and stretching leave them on the floor. The sprite starts
    /// empty, and the view receives the image to fill.
    /// </summary>
    private static Image Standing() => Ui.Icon(null, SIZE).Pivoted(Anchor.Bottom).At(0, -SIZE / 2 + 6);

    /// <summary>
    /// Falls from 130 up, stretched tall, then squashes to 1.2 by 0.78 just after landing and
    /// springs back. The sound leads the landing by 0.03 s.
    /// </summary>
    private static Clip Drop(Clip clip, Image animal) =>
        clip.Fade(animal, (0, 0), (0.05f, 1))
            .Move(animal, (0, 0, 130, 0), (LANDED, 0, Ease.InQuad))
            .Scale(animal, (0, 0.75f, 1.15f, 1), (LANDED, 0.9f, 1.12f, 1), (LANDED + 0.05f, 1.2f, 0.78f, 1), (0.55f, 1, Ease.OutElastic))
            .Sound(LANDED - 0.03f, Sounds.StableArrive);

    /// <summary>Draws back, flies to the middle and pops.</summary>
    private static void Leap(Clip clip, Image animal, float side) =>
        clip.Move(animal, (LANDED, 0), (COILED, side * 20, 14, 0, Ease.OutQuad), (MET, -side * LEAP, MeetingPoint.Y, 0, Ease.InQuad))
            .Spin(animal, (LANDED, 0), (COILED, -side * 14), (MET, side * 12))
            .Scale(animal, (COILED, 1), (MET, 1.15f), (MET + 0.04f, 1.1f, 1.4f, 1), (GONE, 0, Ease.InQuad));
}
