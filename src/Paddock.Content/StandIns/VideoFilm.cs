/*
 * Builds a small looping scene and films it into the texture that the caller passes in. Create
 * puts a stage, the lane, three animals and a camera under one node, and the camera's Target is
 * that texture. Two motions together give the race: the lane slides towards negative x and starts
 * over, while each animal plays its run clip and sways a little about a fixed place.
 */
using Paddock.Content.Board.Animals;
using Paddock.Content.Kit;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.StandIns;

/// <summary>What the stand-in video shows: a race down a lane. The animals run on the spot while the lane slides by.</summary>
public static class VideoFilm
{
    /// <summary>
    /// The stretches are centred at x = -3.6, -1.2, 1.2 and 3.6, so they reach from -4.8 to 4.8,
    /// and from -7.2 to 2.4 at the end of a slide.
    /// </summary>
    private const int STRETCHES = 4;
    private const float STRETCH_LENGTH = 2.4f;
    private const float STRETCH_TIME = 1.1f;

    /// <summary>
    /// Built on first use, then shared by all the stretches of every film.
    /// </summary>
    private static readonly Lazy<Mesh> Stretch = new(BuildStretch);

    public static Node Create(RenderTexture film) => new Node("Film").With(new Stage()).Holding(
        Lane(),
        Runner(AnimalType.Cow, AnimalSubType.Light, x: -0.2f, z: 0.45f, phase: 0),
        Runner(AnimalType.Pig, AnimalSubType.Light, x: 0.75f, z: -0.05f, phase: 0.35f),
        Runner(AnimalType.Chicken, AnimalSubType.Brown, x: -0.85f, z: -0.42f, phase: 0.7f),
        new Node("Camera")
            .As(new Camera { Target = film, Background = Palette.Sky, ShadowBounds = new(new(0, 0.5f, 0.8f), new(5, 2, 4)) })
            .LookAt(new(0, 0.55f, 0), distance: 4.1f, pitch: 15, yaw: -14));

    /// <summary>
    /// One loop moves the lane by exactly one stretch, so its last frame looks like its first and
    /// the restart can't be seen. A slide of any other length would jump.
    /// </summary>
    private static Node Lane() => new Node("Lane")
        .Holding(Enumerable.Range(-1, STRETCHES).Select(i => Stretch.Value.Shown("Stretch").At((i - 0.5f) * STRETCH_LENGTH, 0, 0)))
        .Looping(lane => new Clip(STRETCH_TIME, loop: true).Move(lane, t => new(-t * STRETCH_LENGTH, 0, 0)));

    private static Node Runner(AnimalType type, AnimalSubType coat, float x, float z, float phase)
    {
        // The run clip plays on the animal and the sway on the node around it, so neither
        // overwrites the other.
        var species = Species.Of(type);
        var animal = species.Assemble(coat).Turned(0, 90, 0).Looping(it => new AnimalClips(it, species.Anatomy.Gait).Run());
        return new Node("Runner").At(x, 0, z).Holding(animal)
            .Looping(runner => new Clip(3.2f, loop: true).Move(runner, t => new(0.2f * MathF.Sin((t + phase) * MathF.Tau), 0, 0)));
    }

    /// <summary>
    /// The pattern must go on across a seam: the posts stand 0.6 apart, and from 0.9 to the next
    /// stretch's first post at 2.4 - 0.9 = 1.5 is 0.6 too.
    /// </summary>
    private static Mesh BuildStretch()
    {
        Color grass = 0x7CC94A, sand = 0xF8D088, leaves = 0x5FC24E, bark = 0x8A4F28;
        return new Model()
            .Box((0, -0.06, 0), (STRETCH_LENGTH, 0.1, 6), grass, bevel: 0)
            .Box((0, -0.05, 0), (STRETCH_LENGTH, 0.1, 1.5), sand, bevel: 0)
            .Each([0.17, 0.33], (m, y) => m.Box((0, y, 1.05), (STRETCH_LENGTH, 0.06, 0.04), Palette.Cream, bevel: 0))
            .Each([-0.9, -0.3, 0.3, 0.9], (m, x) => m.Block((x, 0, 1.02), (0.09, 0.45, 0.09), Palette.Cream, bevel: 0.02))
            .Each<Xyz>([(-0.8, 0, -0.92), (0.1, 0, -1.02), (0.7, 0, -0.86)], (m, at) => m.At(at, Daisy))
            .Block((0.5, 0, 2.2), (0.14, 0.4, 0.14), bark, bevel: 0.04)
            .Blob((0.5, 0.72, 2.2), 0.72, Paint.Shaded(leaves))
            .Each([0.24, 0.76], (m, x) => m.Blob((x, 0.55, 2.15), 0.46, Paint.Shaded(leaves)))
            .Blob((-0.6, 0.12, 1.9), (0.7, 0.55, 0.5), Paint.Shaded(leaves))
            .Build();
    }

    private static void Daisy(Model model) =>
        model.Ring(5, 0.04, petal => petal.Blob(0, (0.055, 0.03, 0.055), Color.White)).Blob((0, 0.012, 0), 0.045, Palette.Gold);
}
