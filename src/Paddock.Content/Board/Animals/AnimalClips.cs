/*
 * Builds the clips that move one assembled animal: breathing, fidgets, blinking, the run and the
 * reactions to what it meets. A clip is a set of tracks on the puppet's joints. A track is either
 * a row of keys, whose first number is a time within the clip, or a function of phase, mostly
 * shaped by Wave and Swell. The gait picks the run, one of the fidgets and the limbs that Flap
 * beats. The fidgets start from Breathe and add their own tracks to it.
 */
using Paddock.Content.Shapes;

namespace Paddock.Content.Board.Animals;

/// <summary>Every motion of one animal. A turn about x dips the nose, one about y looks right.</summary>
internal sealed class AnimalClips(Puppet animal, Gait gait)
{
    /// <summary>
    /// Length of the breathing clip and so of the fidgets. Their keys must stay below it; the
    /// latest, in LookAround, is at 2.25.
    /// </summary>
    private const float BREATH = 2.4f;

    /// <summary>
    /// Looked up once, because several clips move these joints. The remaining joints are fetched
    /// where a clip needs them.
    /// </summary>
    private readonly Node _root = animal[Joint.Root];
    private readonly Node _body = animal[Joint.Body];
    private readonly Node _head = animal[Joint.Head];
    private readonly Node _gaze = animal[Joint.Gaze];
    private readonly Node _tail = animal[Joint.Tail];

    /// <summary>
    /// The conditional takes in the whole chain: a rolling cart gets a clip of the same length
    /// without tracks, to which the fidgets still add theirs. The waves run one or two whole cycles
    /// per loop, so it closes without a jump even where a wave is shifted, as the head's is by
    /// 0.15.
    /// </summary>
    public Clip Breathe() => gait == Gait.Roll ? new(BREATH, loop: true) : new Clip(BREATH, loop: true)
        .Scale(_body, phase => Vector3.One + new Vector3(0.018f, 0.03f, 0) * Wave(phase))
        .Turn(_head, phase => new(2 * Wave(phase - 0.15f), 0, 1.5f * Wave(phase + 0.2f)))
        .Turn(_tail, phase => new(0, 0, 9 * Wave(2 * phase)));

    /// <summary>Each lasts one breath. None turns the trunk, so that the way an animal faces stays plain.</summary>
    public Clip[] Fidgets() => [LookAround(), gait == Gait.Waddle ? Peck() : Graze(), Hop(), CockHead()];

    /// <summary>
    /// Squeezes the eyes to 0.08 of their height between 0.07 and 0.1. It touches no other joint,
    /// so it can run beside a clip of the body.
    /// </summary>
    public Clip Blink() => new Clip(0.2f).Scale(animal[Joint.Eyes], (0, 1), (0.07f, 1, 0.08f, 1), (0.1f, 1, 0.08f, 1), (0.2f, 1));

    /// <summary>
    /// All three runs are loops of 0.3, so a change of gait does not change the pace of the cycle.
    /// </summary>
    public Clip Run() => gait switch
    {
        Gait.Gallop => Gallop(),
        Gait.Waddle => Waddle(),
        _ => Roll(),
    };

    /// <summary>Runs into something: flattens against it, springs back and is dazed.</summary>
    public Clip Bump() => Flap(new Clip(0.5f), 60, beats: 2)
        .Scale(_root, (0, 1), (0.06f, 1.2f, 1.16f, 0.68f), (0.2f, 0.93f, 0.95f, 1.1f), (0.34f, 1.03f, 1.02f, 0.96f), (0.5f, 1))
        .Move(_root, (0, 0), (0.06f, 0, 0, 0.07f), (0.2f, 0, 0.05f, -0.03f), (0.34f, 0))
        .Turn(_head, (0, 0), (0.08f, -16, 0, 0), (0.22f, 8, 0, 12), (0.36f, 0, 0, -9), (0.5f, 0))
        .Scale(_gaze, (0, 1), (0.05f, 1, 0.15f, 1), (0.36f, 1, 0.15f, 1), (0.5f, 1));

    /// <summary>Is run into: starts, stares and lands.</summary>
    public Clip Flinch() => Flap(new Clip(0.5f), 70, beats: 2)
        .Move(_root, (0, 0), (0.14f, 0, 0.11f, 0, Ease.OutQuad), (0.28f, 0, 0, 0, Ease.InQuad))
        .Scale(_root, (0, 1), (0.1f, 0.9f, 1.18f, 0.94f), (0.26f, 1), (0.33f, 1.12f, 0.84f, 1.06f), (0.5f, 1))
        .Turn(_root, phase => new(0, 0, 9 * Wave(2 * phase) * (1 - phase)))
        .Turn(_tail, (0, 0), (0.1f, 45, 0, 0), (0.5f, 0))
        .Scale(_gaze, (0, 1), (0.08f, 1.12f, 1.35f, 1.3f), (0.35f, 1.12f, 1.35f, 1.3f), (0.5f, 1));

    /// <summary>
    /// Two and a half swings, faded in and out by Swell. Halfway through, Wave(1.25) and Swell(0.5)
    /// are both 1: the head is turned by 34 degrees and the root by 6 the other way.
    /// </summary>
    public Clip Refuse() => new Clip(0.6f)
        .Turn(_head, phase => new(0, 34 * Wave(2.5f * phase) * Swell(phase), 0))
        .Turn(_root, phase => new(0, -6 * Wave(2.5f * phase) * Swell(phase), 0))
        .Scale(_gaze, (0, 1), (0.1f, 1, 0.3f, 1), (0.5f, 1, 0.3f, 1), (0.6f, 1));

    /// <summary>Shakes itself from nose to tail.</summary>
    public Clip Shake() => Flap(new Clip(0.8f), 40, beats: 4)
        .Turn(_body, phase => new(0, 0, 11 * Wave(4 * phase) * Swell(phase)))
        .Turn(_head, phase => new(0, 0, -20 * Wave(4 * phase - 0.1f) * Swell(phase)))
        .Turn(_tail, phase => new(0, 0, 35 * Wave(4 * phase - 0.3f) * Swell(phase)))
        .Scale(_gaze, (0, 1), (0.15f, 1, 0.15f, 1), (0.65f, 1, 0.15f, 1), (0.8f, 1));

    /// <summary>
    /// A sine counted in whole turns: 0 at 0, 1 at 0.25, -1 at 0.75 and 0 again at 1. A whole
    /// factor on phase therefore closes a loop.
    /// </summary>
    private static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>
    /// Half a sine: 0 at phase 0, 1 at 0.5, 0 at 1. As a factor it brings a shifted wave to rest at
    /// both ends, where Wave(-0.1) alone would start at about -0.59.
    /// </summary>
    private static float Swell(float phase) => float.SinPi(phase);

    private Clip LookAround() => Breathe()
        .Turn(_head, (0.2f, 0), (0.55f, -5, 28, 5), (1.05f, -5, 28, 5), (1.45f, -5, -28, -5), (1.9f, -5, -28, -5), (2.25f, 0));

    private Clip Graze() => Breathe()
        .Turn(_head, (0.2f, 0), (0.6f, 38, 0, 0), (1.7f, 38, 0, 0), (2.15f, 0))
        .Turn(_head, phase => new(4 * Wave(8 * phase) * Swell(phase), 0, 0))
        .Move(_head, (0.2f, 0), (0.6f, 0, -0.05f, 0), (1.7f, 0, -0.05f, 0), (2.15f, 0))
        .Turn(_tail, phase => new(0, 0, 28 * Wave(5 * phase) * Swell(phase)));

    /// <summary>
    /// The head strikes at 0.72, 1 and 1.28, all within the lean that the body holds from 0.6 to
    /// 1.5.
    /// </summary>
    private Clip Peck() => Breathe()
        .Turn(_body, (0.3f, 0), (0.6f, 24, 0, 0), (1.5f, 24, 0, 0), (1.9f, 0))
        .Turn(_head, (0.6f, 0), (0.72f, 38, 0, 0), (0.88f, 5, 0, 0), (1, 38, 0, 0), (1.16f, 5, 0, 0), (1.28f, 38, 0, 0), (1.6f, 0));

    /// <summary>
    /// The crouch at 0.66 precedes the take-off at 0.7, and the squash at 1.14 follows the landing
    /// at 1.06, so the two rows of keys must be shifted together.
    /// </summary>
    private Clip Hop() => Flap(Breathe(), 45, beats: 7)
        .Move(_root, (0.7f, 0), (0.88f, 0, 0.07f, 0, Ease.OutQuad), (1.06f, 0, 0, 0, Ease.InQuad))
        .Scale(_root, (0.4f, 1), (0.66f, 1.06f, 0.88f, 1.03f), (0.82f, 0.96f, 1.08f, 1), (1.04f, 1), (1.14f, 1.06f, 0.9f, 1), (1.4f, 1));

    private Clip CockHead() => Breathe()
        .Turn(_head, (0.2f, 0), (0.55f, -14, 0, 18, Ease.OutBack), (1.6f, -14, 0, 18), (2.1f, 0))
        .Spin(animal[Joint.LeftEar], (0.8f, 0), (0.9f, -32), (1, 0), (1.1f, -32), (1.25f, 0))
        .Turn(_tail, phase => new(0, 0, 30 * Wave(7 * phase) * Swell(phase)));

    /// <summary>
    /// Fore and hind legs swing with opposite signs, and the left leg of a pair runs 0.1 of a cycle
    /// ahead of the right.
    /// </summary>
    private Clip Gallop() => Flap(new Clip(0.3f, loop: true), 30, beats: 1)
        .Move(_root, phase => new(0, 0.06f * Swell(phase), 0))
        .Turn(_root, phase => new(-7 * Wave(phase), 0, 0))
        .Scale(_root, phase => Vector3.One + new Vector3(0.03f, 0.03f, -0.06f) * Wave(phase + 0.25f))
        .Turn(_head, phase => new(8 * Wave(phase - 0.1f), 0, 0))
        .Turn(_tail, phase => new(40 + 18 * Wave(phase - 0.25f), 0, 0))
        .Turn(animal[Joint.RightFore], phase => new(48 * Wave(phase + 0.25f), 0, 0))
        .Turn(animal[Joint.LeftFore], phase => new(48 * Wave(phase + 0.35f), 0, 0))
        .Turn(animal[Joint.RightHind], phase => new(-48 * Wave(phase + 0.25f), 0, 0))
        .Turn(animal[Joint.LeftHind], phase => new(-48 * Wave(phase + 0.35f), 0, 0));

    /// <summary>
    /// The absolute value gives two hops a loop, at phase 0.25 and 0.75, just when the legs are 55
    /// degrees apart from rest. The head turns against the body to stay steadier.
    /// </summary>
    private Clip Waddle() => Flap(new Clip(0.3f, loop: true), 75, beats: 2)
        .Move(_root, phase => new(0, 0.04f * MathF.Abs(Wave(phase)), 0))
        .Turn(_body, phase => new(14, 0, 11 * Wave(phase)))
        .Turn(_head, phase => new(-12, 0, -7 * Wave(phase)))
        .Turn(animal[Joint.RightHind], phase => new(55 * Wave(phase), 0, 0))
        .Turn(animal[Joint.LeftHind], phase => new(-55 * Wave(phase), 0, 0));

    private Clip Roll()
    {
        var clip = new Clip(0.3f, loop: true)
            .Move(_body, phase => new(0, 0.012f * Wave(2 * phase), 0))
            .Turn(_body, phase => new(0, 0, 3 * Wave(phase)));
        // A full turn per loop ends where it began, so the restart does not show. The result of
        // Turn is dropped, so this relies on Turn adding to the clip itself.
        foreach (var wheel in new[] { Joint.RightFore, Joint.LeftFore, Joint.RightHind, Joint.LeftHind })
            clip.Turn(animal[wheel], phase => new(360 * phase, 0, 0));
        return clip;
    }

    /// <summary>Beats a bird's wings, or a beast's ears.</summary>
    private Clip Flap(Clip clip, float degrees, int beats)
    {
        var (right, left) = gait == Gait.Waddle ? (Joint.RightFore, Joint.LeftFore) : (Joint.RightEar, Joint.LeftEar);
        // For 60 degrees a wing reaches (0, -48, 60) and an ear (0, 0, 30).
        var reach = gait == Gait.Waddle ? new Vector3(0, -degrees * 0.8f, degrees) : new Vector3(0, 0, degrees / 2);
        // The absolute value makes every beat a stroke out from rest and back to it: 2 beats peak
        // at phase 0.25 and 0.75. A whole number of beats ends at rest. The left limb mirrors the
        // right by the negated reach.
        return clip
            .Turn(animal[right], phase => reach * MathF.Abs(Swell(phase * beats)))
            .Turn(animal[left], phase => -reach * MathF.Abs(Swell(phase * beats)));
    }
}
