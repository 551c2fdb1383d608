/*
 * Checks the animals' meshes and how their animators behave. The mesh test goes through the
 * livestock in every coat without a scene. The others put a created view into a test scene, set
 * triggers or just let time pass, and wait within a time limit for a state or pose to show.
 */
using Paddock.Content.Board.Animals;
using Paddock.Game.Board.Model;
using static Paddock.Game.Board.Views.MovableMapObjectView;

namespace Paddock.Game.Tests.Board.Animals;

public sealed class AnimalViewsTests
{
    [Fact]
    public void Every_animal_fills_its_place_on_the_field_within_the_triangle_budget()
    {
        foreach (var species in Species.Livestock)
        {
            foreach (var coat in Enum.GetValues<AnimalSubType>())
            {
                var mesh = species.MeshOf(coat);
                Assert.InRange(mesh.TriangleCount, 1, 1700);
                Assert.InRange(mesh.Bounds.Size.X * AnimalViews.MODEL_SCALE, 0.3f, 0.52f);
                // Length is measured against the species' own, so long and short animals share one
                // range.
                Assert.InRange(mesh.Bounds.Size.Z * AnimalViews.MODEL_SCALE / species.Anatomy.Length, 0.85f, 1.1f);
            }
        }
    }

    [Theory]
    [InlineData(AnimalType.Cow)]
    [InlineData(AnimalType.Duck)]
    [InlineData(AnimalType.Cart)]
    public void A_reaction_ends_by_itself_and_never_holds_up_a_run(AnimalType type)
    {
        using var scene = new TestScene();
        var animator = scene.Add(AnimalViews.Create(type, default)).Animator;
        string idle = animator.CurrentState;

        foreach (string reaction in new[] { COLLIDE, HIT_BY, REJECT })
        {
            animator.SetTrigger(reaction);
            // The constant names both the trigger and the state it leads to.
            scene.Until(() => animator.CurrentState == reaction, seconds: 0.1f);
            scene.Until(() => animator.CurrentState == idle, seconds: 1);

            animator.SetTrigger(reaction);
            scene.Step();
            // The reaction is a frame old here, and one frame of moving must already bring the
            // run.
            animator.SetBool(MOVING, true);
            scene.Step();
            Assert.Equal("Run", animator.CurrentState);
            animator.SetBool(MOVING, false);
        }
    }

    [Fact]
    public void An_idle_animal_blinks_fidgets_and_shakes_without_allocating()
    {
        using var scene = new TestScene();
        var view = scene.Add(AnimalViews.Create(AnimalType.Pig, default));
        var eyes = view.RootBone.SelfAndDescendants().Single(bone => bone.Name == nameof(Joint.Eyes));

        scene.Until(() => eyes.Pose.Scale.Y < 0.2f, seconds: 6);
        // True near odd values: for 3.02, the remainder 1.02 less 1 is 0.02.
        scene.Until(() => Math.Abs(view.Animator.GetFloat("Fidget") % 2 - 1) < 0.05f, seconds: 16);
        scene.Until(() => view.Animator.CurrentState == "Shake", seconds: 91);

        // Blink, fidget and shake have each shown by now, so what they allocate on first use falls
        // before the count, which covers 20 s of frames on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 1000; frame++)
            scene.Runtime.Step(0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
