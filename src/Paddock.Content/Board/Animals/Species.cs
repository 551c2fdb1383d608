using System.Collections.Concurrent;
using Paddock.Content.Board.Animals.Kinds;
using Paddock.Content.Shapes;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board.Animals;

/// <summary>The look of one kind of animal, in each of its coats.</summary>
public abstract class Species(AnimalType type, Anatomy anatomy)
{
    public static readonly IReadOnlyList<Species> Livestock = [new Cow(), new Horse(), new Pig(), new Sheep(), new Chicken(), new Duck()];

    public static readonly Material Hide = new() { Contour = 1 };

    private const float OCCLUSION = 0.3f;

    private static readonly Species TheCart = new Cart();

    private readonly ConcurrentDictionary<(AnimalSubType Coat, double Detail), Kept<Mesh>> _meshes = [];

    public AnimalType Type => type;

    public Anatomy Anatomy => anatomy;

    public Skeleton Skeleton { get; } = anatomy.CreateSkeleton();

    public static Species Of(AnimalType type) => type == AnimalType.Cart ? TheCart : Livestock.First(species => species.Type == type);

    public Mesh MeshOf(AnimalSubType coat, double detail = 1)
    {
        // A close-up is large, and is photographed once.
        return detail >= Model.CLOSE_UP ? Build() : _meshes.GetOrAdd((coat, detail), _ => Kept.Mesh(Build)).Value;

        Mesh Build() => Shape(new Model(Skeleton, detail), coat).Build(OCCLUSION);
    }

    public Puppet Assemble(AnimalSubType coat, double detail = 1)
    {
        var animal = Skeleton.Assemble("Model", MeshOf(coat, detail));
        animal.Renderer.Material = Hide;
        return animal;
    }

    protected abstract Model Shape(Model model, AnimalSubType coat);
}
