/*
 * Assembles obstacle templates from the shared meshes in ObstacleModels, adding the animators and
 * sounds that bring them to life. Rocks, bales, fences and coops are a mesh with a view on it.
 * Fences that switch, buttons and exit gates pass three clips to Switch, which turns them into an
 * animator driven by the bool that the view names. The hive has an animator of its own, which hums
 * until a trigger bursts it. Clips hold references to the nodes they move, so those nodes are made
 * first and then hung under the root.
 */
using Paddock.Content.Audio;
using Paddock.Content.Board.Effects;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Scenery;
using Paddock.Game.Board.Views;

namespace Paddock.Content.Board.Obstacles;

/// <summary>The templates of the obstacles, each centred on its footprint. Lengths are in world units.</summary>
public static class ObstacleViews
{
    private const string AT_REST = "AtRest";
    private const int BEES = 3;

    public static MapObjectView Rock() => ObstacleModels.Rock.Shown("Rock").As(new MapObjectView());

    public static MapObjectView Bale() => ObstacleModels.Bale.Shown("Bale").As(new MapObjectView());

    /// <summary>Runs along x.</summary>
    public static MapObjectView Fence(float length) => ObstacleModels.Fence(length).Shown("Fence").As(new MapObjectView());

    public static CoopView Coop() => ObstacleModels.Coop.Shown("Coop").As(new CoopView());

    /// <summary>Runs along x, and is down until it is told otherwise.</summary>
    public static ActivatableFenceView SwitchableFence(float length)
    {
        // The caps are centred 0.265 up, so lowering the posts by 0.25 leaves them centred 0.015
        // above the ground. The slot is the parent and stays put while the posts move.
        var posts = ObstacleModels.Barrier(length).Shown("Posts");

        // The caps stay above the ground, to show where the fence will rise.
        var animator = Switch(
            ActivatableFenceView.IS_ACTIVE,
            off: new Clip().Move(posts, (0, 0, -0.25f, 0)),
            turnOn: new Clip(0.3f).Move(posts, (0, 0, -0.25f, 0), (0.3f, 0, Ease.OutBack)).Sound(0, Sounds.Fence, 0.6f),
            turnOff: new Clip(0.15f).Move(posts, (0, 0), (0.15f, 0, -0.25f, 0, Ease.OutQuad)).Sound(0, Sounds.Fence, 0.6f));
        return ObstacleModels.BarrierSlot(length).Shown("Switchable fence").Holding(posts).With(animator)
            .As(new ActivatableFenceView { Animator = animator });
    }

    public static ButtonView Button()
    {
        var cap = ObstacleModels.ButtonCap.Shown("Cap");
        // While off, the cap swells gently in a loop. The pressed scale ends one clip and starts
        // the next, so change both together or the cap will jump.
        var animator = Switch(
            ButtonView.PRESSED,
            off: new Clip(1.6f, loop: true).Scale(cap, (0, 1), (0.8f, 1.03f, 1.15f, 1.03f), (1.6f, 1)),
            turnOn: new Clip(0.1f).Scale(cap, (0, 1), (0.1f, 1.06f, 0.45f, 1.06f)).Sound(0, Sounds.FloorButton),
            turnOff: new Clip(0.4f).Scale(cap, (0, 1.06f, 0.45f, 1.06f), (0.4f, 1, Ease.OutElastic)));
        return ObstacleModels.ButtonBase.Shown("Button").Holding(cap).With(animator).As(new ButtonView { Animator = animator });
    }

    public static HiveView Hive()
    {
        Node[] orbits = [.. Enumerable.Range(0, BEES).Select(Orbit)];
        var skep = ObstacleModels.Hive.Shown("Skep").Holding(orbits);
        // The swarm is kept out of the skep, because the burst shrinks the skep and all it holds
        // to nothing.
        var swarm = BoardEmitters.Swarm.Placed("Swarm").At(0, 0.3f, 0).Holding(BoardEmitters.Honey.Placed("Honey"));

        // Four whole waves fit in the four-second loop, so its end meets its start. Height shrinks
        // as breadth grows, like something breathing.
        var hum = new Clip(4, loop: true).Scale(skep, phase => Vector3.One + new Vector3(1, -1, 1) * 0.015f * float.SinPi(8 * phase));
        foreach (var (i, orbit) in orbits.Index())
        {
            // Turns per loop must be whole or the bees would jump at the seam: one for even bees,
            // two for odd. Adding i shifts the bobbing by half a wave, so neighbours move in
            // opposite ways.
            hum.Turn(orbit, phase => new(0, -360 * phase * (1 + i % 2), 0))
                .Move(orbit, phase => new(0, 0.035f * float.SinPi(6 * phase + i), 0));
        }

        var burst = new Clip(0.45f)
            .Scale(skep, (0, 1), (0.08f, 1.25f, 0.7f, 1.25f), (0.2f, 0.9f, 1.3f, 0.9f), (0.3f, 1.3f), (0.45f, 0, Ease.InQuad))
            .Spin(skep, (0, 0), (0.1f, 14), (0.2f, -14), (0.3f, 0))
            .Event(0.1f, swarm.Play)
            .Sound(0, Sounds.Bees);
        // The constant names both the state and its trigger. No transition leads out of the burst,
        // so a hive that has gone stays gone.
        var animator = new Animator { StartsOutOfStep = true }
            .State(AT_REST, hum)
            .State(HiveView.DESTROY, burst)
            .Transition(AT_REST, HiveView.DESTROY, When.Triggered(HiveView.DESTROY));
        return new Node("Hive").Holding(skep, swarm).With(animator).As(new HiveView { Animator = animator });

        // The bee sits off the axis of its node, so turning the node carries it round. Bees 0, 1
        // and 2 start at 0, 120 and 240 degrees, at radii 0.24, 0.21 and 0.18 and heights 0.3, 0.4
        // and 0.5.
        static Node Orbit(int i) => new Node("Orbit").Turned(0, 360f * i / BEES, 0)
            .Holding(ObstacleModels.Bee.Shown("Bee").At(0.24f - 0.03f * i, 0.3f + 0.1f * i, 0));
    }

    /// <summary>Two leaves across a lane that runs along z; they swing toward -z. Whoever places them adds the trigger.</summary>
    public static Gates ExitGates(float laneWidth)
    {
        const float OPEN = 100;
        // A post is 0.13 thick, so with its middle 0.07 outside the lane its shaft stands 0.005
        // clear of the edge.
        float hinge = laneWidth / 2 + 0.07f;
        // Each leaf stops 0.005 short of the middle, which leaves a gap of 0.01 between the closed
        // leaves.
        var leaf = ObstacleModels.GateLeaf(hinge - 0.005f);
        // Both leaves use one mesh that reaches along +x; the right one is turned half round to
        // reach back toward the middle.
        MeshRenderer left = leaf.Shown("Left").At(-hinge, 0, 0), right = leaf.Shown("Right").At(hinge, 0, 0).Turned(0, 180, 0);
        var animator = Switch(
            Gates.IS_OPEN,
            off: new Clip(),
            turnOn: Swing(0.22f, 0, OPEN, Ease.OutBack).Sound(0, Sounds.Gate, 0.5f),
            turnOff: Swing(0.5f, OPEN, 0, Ease.InOutSine));
        return new Node("Gates")
            .Holding(left, right)
            .Holding(ObstacleModels.GatePost.Shown("Post").At(-hinge, 0, 0), ObstacleModels.GatePost.Shown("Post").At(hinge, 0, 0))
            .With(animator)
            .As(new Gates { Animator = animator });

        // The angles are opposite because the leaves face each other; with equal signs one would
        // swing toward +z.
        Clip Swing(float seconds, float from, float to, Easing ease) => new Clip(seconds)
            .Turn(left, (0, 0, from, 0), (seconds, 0, to, 0, ease))
            .Turn(right, (0, 0, -from, 0), (seconds, 0, -to, 0, ease));
    }

    /// <summary>An animator that follows one bool, and can change its mind halfway.</summary>
    private static Animator Switch(string parameter, Clip off, Clip turnOn, Clip turnOff)
    {
        const string ON = "On", GOING_OFF = "GoingOff";
        // Entering On from any state lets a half-finished return be reversed. On can likewise be
        // left before its clip ends, and the short fades hide the jump in pose. The resting clip
        // waits until GoingOff has finished.
        return new Animator()
            .State(AT_REST, off)
            .State(ON, turnOn)
            .State(GOING_OFF, turnOff)
            .Transition(Animator.ANY_STATE, ON, When.True(parameter), fade: 0.06f)
            .Transition(ON, GOING_OFF, When.False(parameter), fade: 0.06f)
            .Transition(GOING_OFF, AT_REST, When.Finished);
    }
}
