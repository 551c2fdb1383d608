using Paddock.Content.Kit;
using Paddock.Game.UI.Characters;

namespace Paddock.Content.UI.Characters;

/// <summary>The cow that teaches, comforts and celebrates.</summary>
public static class Mascot
{
    /// <summary>From its hooves to the tips of its horns.</summary>
    public const float HEIGHT = 700;

    /// <summary>The angle of the arm that points up.</summary>
    internal const float RAISED_ARM = 132;

    private const float POSE_FADE = 0.16f;

    /// <summary>A mascot that stands on its node's position.</summary>
    /// <param name="pose">One of the states of <see cref="CharacterView"/>, held until it is told otherwise.</param>
    public static CharacterView Create(string pose = CharacterView.IDLE) => Create(new MascotPuppet(), pose);

    internal static CharacterView Create(MascotPuppet cow, string pose)
    {
        var poses = new MascotPoses(cow);
        var animator = new Animator().State("First pose").State("Resting", poses.Idle());
        (string Name, Clip Loop)[] loops =
        [
            (CharacterView.IDLE, poses.Idle()),
            (CharacterView.POINT_UP, poses.Pointing(cow.RightArm, RAISED_ARM, new(0.5f, 1))),
            (CharacterView.POINT_DOWN, poses.Pointing(cow.RightArm, 56, new(0.8f, -0.8f))),
            (CharacterView.POINT_LEFT, poses.Pointing(cow.LeftArm, 92, new(-1, 0))),
            (CharacterView.POINT_RIGHT, poses.Pointing(cow.RightArm, 92, new(1, 0))),
            (CharacterView.SUPPORT, poses.Support()),
            (CharacterView.CHEER, poses.Cheer()),
            (CharacterView.DANCE, poses.Dance()),
        ];

        // Playing a state is a jump, so each pose begins at ease and blends into its loop from there.
        animator.Transition(Animator.ANY_STATE, "Resting", When.Triggered(CharacterView.STOP_LOOP), POSE_FADE);
        foreach (var (name, loop) in loops)
            animator.State(name, poses.AtEase()).State($"{name} loop", loop).Transition(name, $"{name} loop", When.Finished, POSE_FADE);
        animator.Transition("First pose", $"{pose} loop", When.Finished);

        return Ui.Group("Mascot", cow.Shadow, cow.Body.Looping(_ => poses.SignsOfLife()))
            .With(animator)
            .As(new CharacterView { Animator = animator });
    }
}
