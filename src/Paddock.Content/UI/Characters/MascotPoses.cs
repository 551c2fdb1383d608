/*
 * Builds the clips that move one MascotPuppet, which Mascot puts into an animator. A pose starts
 * from Loop or, for AtEase, straight from Face, which hides the features that the pose does not
 * name; tracks for body, limbs and ears are then chained onto the same clip. SignsOfLife plays
 * beside the poses and drives only the eyes and the tail, which no pose touches. Key times are
 * seconds, while the functions receive t, so a key at 2.2 and t = 1 are the same moment in a loop
 * of 2.2 seconds.
 */
namespace Paddock.Content.UI.Characters;

/// <summary>The mascot's loops. Angles are degrees, and <c>t</c> runs from 0 to 1 through a loop.</summary>
internal sealed class MascotPoses(MascotPuppet cow)
{
    /// <summary>
    /// Idle's arms swing about this angle and start on it, so the blend from AtEase finds them
    /// already in place.
    /// </summary>
    private const float RESTING_ARM = 20;

    /// <summary>What goes on under every pose: blinks, and a wagging tail.</summary>
    public Clip SignsOfLife() =>
        new Clip(4.4f, loop: true)
            .Scale(cow.Eyes, Blink(1.3f))
            .Scale(cow.Eyes, Blink(3.6f))
            .Scale(cow.Eyes, Blink(3.9f))
            .Spin(cow.Tail, t => 13 * Wave(4 * t) - 8);

    public Clip AtEase() => Face(new Clip(), cow.Gaze, cow.Smile).Spin(cow.LeftArm, (0, RESTING_ARM)).Spin(cow.RightArm, (0, RESTING_ARM));

    public Clip Idle() =>
        Breathing(Loop(2.8f, cow.Gaze, cow.Smile))
            .Spin(cow.Head, t => 3 * Wave(t))
            .Spin(cow.LeftArm, t => RESTING_ARM + 3 * Wave(2 * t))
            .Spin(cow.RightArm, t => RESTING_ARM + 3 * Wave(2 * t))
            .Spin(cow.LeftEar, (1.8f, 0), (1.9f, 24), (2.4f, 0, Ease.OutElastic));

    /// <summary>Jabs twice with one arm and looks that way, then looks back at the player.</summary>
    public Clip Pointing(Image arm, float angle, Vector2 look)
    {
        // Turns the direction into an offset for the eyes: (0.8, -0.8) gives 10.4 to the right and
        // 8 down.
        var (x, y) = (13 * look.X, 10 * look.Y);
        // The arm, torso and ears share Wave(4 * t), so they beat together, once every 0.55
        // seconds. Head and gaze follow the arm until 1.1, face the front by 1.4 and are back at
        // 2.2 on the values they had at 0, which closes the loop.
        return Ears(Breathing(Loop(2.2f, cow.Gaze, cow.Grin)), t => 8 + 6 * Wave(4 * t))
            .Spin(cow.Torso, t => -look.X * (4 + 1.5f * Wave(4 * t)))
            .Spin(cow.Head, (0, -6 * look.X), (1.1f, -6 * look.X), (1.4f, 5 * look.X), (1.9f, 5 * look.X), (2.2f, -6 * look.X))
            .Move(cow.Gaze, (0, x, y, 0), (1.1f, x, y, 0), (1.25f, 0), (2, 0), (2.2f, x, y, 0))
            .Spin(arm, t => angle + 7 * Wave(4 * t))
            .Scale(arm, t => new(1, 1.16f + 0.08f * Wave(4 * t), 1))
            .Spin(arm == cow.LeftArm ? cow.RightArm : cow.LeftArm, t => 12 + 3 * Wave(2 * t));
    }

    /// <summary>Hooves clasped and ears low, it hopes that the player will go on.</summary>
    public Clip Support() =>
        Ears(Breathing(Loop(2, cow.Gaze, cow.Brows, cow.Pout, cow.Tear)), t => -30 + 4 * Wave(2 * t))
            .Spin(cow.Torso, t => 3 * Wave(t))
            .Spin(cow.Head, t => 6 * Wave(t - 0.1f))
            .Scale(cow.Gaze, t => new(1.02f, 1.1f + 0.025f * Wave(10 * t), 1))
            .Spin(cow.LeftArm, t => -30 + 3 * Wave(6 * t))
            .Spin(cow.RightArm, t => -30 + 3 * Wave(6 * t))
            .Scale(cow.LeftArm, (0, 1, 0.8f, 1))
            .Scale(cow.RightArm, (0, 1, 0.8f, 1))
            .Move(cow.Tear, (0, 0), (1.6f, -14, -56, 0, Ease.InQuad))
            .Fade(cow.Tear, (0, 0), (0.3f, 1), (1.3f, 1), (1.6f, 0));

    /// <summary>Crouches, and leaps with all four limbs flung out.</summary>
    public Clip Cheer()
    {
        // Ends at 0.8, the loop's length, on the 52 degrees it began with. One array serves both
        // arms because the left one is mirrored.
        Key[] arm = [(0, 52), (0.12f, 24), (0.3f, 134, Ease.OutBack), (0.62f, 126), (0.8f, 52, Ease.InQuad)];
        // Spans 0.16 to 0.66, the same as the leap, so the legs are straight at take-off and
        // landing.
        Key[] leg = [(0.16f, 0), (0.4f, 26), (0.66f, 0)];
        // The body is squashed at 0.14, just before it leaves the ground, and again at 0.7, just
        // after it lands. The shadow is smallest at 0.42, when the body is at its highest.
        return Ears(Loop(0.8f, cow.HappyEyes, cow.Grin), t => 8 - 24 * Wave(t - 0.1f))
            .Move(cow.Body, (0.16f, 0), (0.42f, 0, 96, 0, Ease.OutQuad), (0.66f, 0, Ease.InQuad))
            .Scale(cow.Body, (0, 1), (0.14f, 1.1f, 0.87f, 1), (0.24f, 0.94f, 1.08f, 1), (0.62f, 1), (0.7f, 1.08f, 0.91f, 1), (0.8f, 1))
            .Scale(cow.Shadow, (0.16f, 1), (0.42f, 0.7f), (0.66f, 1))
            .Spin(cow.LeftArm, arm)
            .Spin(cow.RightArm, arm)
            .Spin(cow.LeftLeg, leg)
            .Spin(cow.RightLeg, leg)
            .Spin(cow.Bell, t => 22 * Wave(2 * t));
    }

    /// <summary>Hops from hoof to hoof, one arm up and one down.</summary>
    public Clip Dance() =>
        Ears(Loop(0.9f, cow.HappyEyes, cow.Grin), t => 6 + 18 * Wave(2 * t))
            .Move(cow.Body, t => new(26 * Wave(t), 34 * MathF.Abs(Wave(t + 0.25f)), 0))
            .Scale(cow.Body, t => new(1 + 0.04f * Wave(2 * t - 0.25f), 1 - 0.04f * Wave(2 * t - 0.25f), 1))
            .Move(cow.Shadow, t => new(26 * Wave(t), 0, 0))
            .Spin(cow.Body, t => -6 * Wave(t))
            .Spin(cow.Torso, t => 10 * Wave(t - 0.04f))
            .Spin(cow.Head, t => 7 * Wave(t - 0.16f))
            .Spin(cow.LeftArm, t => 80 - 48 * Wave(t))
            .Spin(cow.RightArm, t => 80 + 48 * Wave(t))
            .Spin(cow.LeftLeg, t => 34 * Math.Max(0, Wave(t)))
            .Spin(cow.RightLeg, t => 34 * Math.Max(0, -Wave(t)))
            .Spin(cow.Bell, t => -28 * Wave(t - 0.15f));

    /// <summary>
    /// A sine counted in whole turns: Wave(0.25) is 1 and Wave(0.5) is 0. A loop closes without a
    /// jump only if t is multiplied by a whole number.
    /// </summary>
    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// Blink(1.3f) is nearly shut at 1.37 and open again at 1.48. Blinks must not overlap: the one
    /// at 3.6 ends at 3.78, before the next begins at 3.9.
    /// </summary>
    private static Key[] Blink(float time) => [(time, 1), (time + 0.07f, 1, 0.1f, 1), (time + 0.18f, 1)];

    private Clip Loop(float period, params IHasNode[] features) => Face(new Clip(period, loop: true), features);

    /// <summary>
    /// Idle keeps Gaze and Smile, so the other features are held at zero opacity from time 0. A
    /// kept feature gets no track here, which leaves Support free to fade the tear itself. A new
    /// feature must be listed in MascotPuppet.Features, or no pose will hide it.
    /// </summary>
    private Clip Face(Clip clip, params IHasNode[] features) =>
        cow.Features.Except(features).Aggregate(clip, (face, unused) => face.Fade(unused, (0, 0)));

    private Clip Ears(Clip clip, Func<float, float> lift) => clip.Spin(cow.LeftEar, lift).Spin(cow.RightEar, lift);

    /// <summary>
    /// Takes two breaths per loop, so a longer loop breathes more slowly: 1.4 seconds a breath in
    /// Idle, 1 in Support. It also swings the bell, so Cheer and Dance, which swing it their own
    /// way, leave this out.
    /// </summary>
    private Clip Breathing(Clip clip) =>
        clip.Scale(cow.Torso, t => new(1 - 0.008f * Wave(2 * t), 1 + 0.016f * Wave(2 * t), 1)).Spin(cow.Bell, t => 7 * Wave(2 * t));
}
