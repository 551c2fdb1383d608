/*
 * Checks the animator's states, fades, one-shots, clip events and blends on a single node in a
 * test scene. Each test builds an animator, hands it to Start, which puts it on the shared node
 * and into the scene, and then lets game time pass. Results are read from the node's pose, which
 * is kept apart from its placement at height 7.
 */
namespace Paddock.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly Node _node = new Node("Animated").At(0, 7, 0);

    private float X => _node.Pose.Offset.X;

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_bool_fades_to_its_state_which_holds_its_last_frame_on_top_of_the_placement()
    {
        var animator = Start(new Animator()
            .State("Closed")
            .State("Open", HeldAt(10))
            .Transition("Closed", "Open", When.True("IsOpen"), fade: 0.5f));

        animator.SetBool("IsOpen", true);
        // Half of the 0.5 second fade has passed, so X is halfway from 0 to 10.
        _scene.Wait(0.25f);
        Assert.Equal(5, X, 0.01f);

        // Two seconds outlast both the fade and the one-second clip, so this sees the held last
        // frame.
        _scene.Wait(2);
        Assert.Equal(new(10, 7, 0), _node.WorldMatrix.Translation);
        Assert.Equal(new(0, 7, 0), _node.LocalPosition);
    }

    [Fact]
    public void A_one_shot_restarts_on_its_trigger_and_leaves_the_node_at_rest()
    {
        var hop = new Clip(1).Move(_node, phase => new(phase, 0, 0));
        var animator = Start(new Animator().State("Idle").OneShot("Hop", hop, then: "Idle", fade: 0));
        animator.SetTrigger("Hop");
        _scene.Wait(0.75f);
        // Restarting at 0.75 makes the next half second end at phase 0.5; without a restart the
        // hop would be over by then.
        animator.SetTrigger("Hop");
        _scene.Wait(0.5f);
        Assert.Equal(0.5f, X, 0.01f);

        _scene.Wait(0.6f);
        Assert.Equal(("Idle", Pose.Rest), (animator.CurrentState, _node.Pose));
    }

    [Theory]
    [InlineData(false, "start middle end")]
    [InlineData(true, "start middle end start middle")]
    public void Events_fire_once_for_each_pass(bool loop, string expected)
    {
        List<string> fired = [];
        // The events are added out of order, yet must fire by their time. In 1.75 seconds a
        // looping clip ends its first pass and gets beyond the middle of its second.
        var clip = new Clip(1, loop)
            .Event(1, () => fired.Add("end"))
            .Event(0, () => fired.Add("start"))
            .Event(0.5f, () => fired.Add("middle"));
        Start(new Animator().State("Playing", clip));
        _scene.Wait(1.75f);

        Assert.Equal(expected, string.Join(' ', fired));
    }

    [Fact]
    public void A_blend_starts_at_its_authored_value_and_follows_the_parameter()
    {
        // The parameter is a position in the list of clips: 0.5 lies halfway between 0 and 10,
        // which gives 5, and 1.5 halfway between 10 and 30, which gives 20.
        var animator = Start(new Animator().BlendState("Gait", "Speed", [HeldAt(0), HeldAt(10), HeldAt(30)]).Float("Speed", 0.5f));
        _scene.Wait(2);
        Assert.Equal(5, X);

        animator.SetFloat("Speed", 1.5f);
        _scene.Step();
        Assert.Equal(20, X);
    }

    [Fact]
    public void Unknown_names_are_errors()
    {
        var animator = Start(new Animator().State("Idle").Transition("Idle", "Misspelt", When.True("IsOpen")));

        // A transition to a missing state is only logged, while the calls below throw. IsOpen is
        // known as a bool, which does not make it a trigger.
        _scene.ExpectLogged("has no state Misspelt");
        Assert.Throws<ArgumentException>(() => animator.SetTrigger("IsOpen"));
        Assert.Throws<ArgumentException>(() => animator.Play("Run"));
    }

    private Clip HeldAt(float x) => new Clip(1).Move(_node, (0, x, 0, 0));

    private Animator Start(Animator animator) => _scene.Add(_node.As(animator));
}
