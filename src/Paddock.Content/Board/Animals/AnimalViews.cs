/*
 * Puts together the view of one animal on the board. Create assembles and scales the puppet,
 * surrounds it with a collider, dust, effects and a separate node that blinks, and hands the parts
 * to the MovableMapObjectView. When that view is destroyed, LeaveBehind may let the dust outlive
 * it.
 */
using Paddock.Content.Board.Effects;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Content.Board.Animals;

/// <summary>The template of an animal on the board: centred on its footprint, facing +z.</summary>
public static class AnimalViews
{
    /// <summary>Leaves a little grass between neighbours, without which a full field is hard to read.</summary>
    public const float MODEL_SCALE = 0.88f;

    public static MovableMapObjectView Create(AnimalType type, AnimalSubType coat)
    {
        var species = Species.Of(type);
        var anatomy = species.Anatomy;
        var animal = species.Assemble(coat).Scaled(MODEL_SCALE);
        animal.Renderer.Coarser = species.CoarserMeshOf(coat);
        var clips = new AnimalClips(animal, anatomy.Gait);
        // Scaled here because the effects hang beside the scaled puppet, not under it.
        var overHead = new Vector3(0, anatomy.Height + 0.2f, anatomy.Head.Value.Z) * MODEL_SCALE;

        // Arguments are evaluated from left to right, so the dust must be listed before the
        // animal, whose animator takes it. The collider reaches from the ground to 0.76 of the
        // unscaled height, as its centre lies at half of that.
        var view = new Node($"{type} {coat}")
            .With(new BoxCollider { Center = new(0, anatomy.Height * 0.38f, 0), Size = new(0.44f, anatomy.Height * 0.76f, anatomy.Length) })
            .With(new FinerWhenLarge(animal.Renderer, () => species.MeshOf(coat, FinerWhenLarge.DETAIL)))
            .With(new PlaysToTheCamera(animal[Joint.Head]))
            .Holding(
                BoardEmitters.Dust.Placed("Dust").At(0, 0.08f, -anatomy.Length * 0.35f).Ref(out var dust),
                animal.As(AnimalAnimators.Body(clips, type, dust)).Ref(out var animator),
                new Node("Blinking").With(AnimalAnimators.Eyes(clips)),
                BoardEffects.Stars().At(overHead).Ref(out var stars),
                BoardEffects.Danger().At(overHead).Ref(out var danger),
                BoardEffects.Bubble().At(overHead with { Y = anatomy.Height * MODEL_SCALE }).Ref(out var bubble))
            .As(new MovableMapObjectView
            {
                Animator = animator,
                SkinnedMesh = animal.Renderer,
                RootBone = animal[Joint.Root],
                EmojiBubble = type == AnimalType.Cart ? null : bubble,
                DangerEffect = danger,
                StarsEffect = stars,
            });
        view.OnDestroyed += _ => LeaveBehind(dust, view);
        return view;
    }

    // The dust settles in its own time, instead of vanishing with the animal that raised it.
    private static void LeaveBehind(ParticleSystem dust, MovableMapObjectView animal)
    {
        // Unless the stable was reached and particles are still alive, the dust goes with the
        // animal.
        if (!animal.StableReached || dust.ParticleCount == 0)
            return;

        // Emission ends first. The move to the animal's parent then takes the dust out of the node
        // being destroyed, and the delay gives the last particle its longest lifetime.
        dust.Stop();
        dust.Node.SetParent(animal.Node.Parent!);
        dust.Node.Destroy(dust.Emitter.Lifetime.End);
    }
}
