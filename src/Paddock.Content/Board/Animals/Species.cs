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

    // For a stand-in of the animal where it is small on screen.
    private const double THINNED = 0.8;

    private readonly ConcurrentDictionary<(AnimalSubType Coat, double Detail, double Thinned), Kept<Mesh>> _meshes = [];

    public AnimalType Type => type;

    public Anatomy Anatomy => anatomy;

    public Skeleton Skeleton { get; } = anatomy.CreateSkeleton();

    public static Species Of(AnimalType type) => type == AnimalType.Cart ? TheCart : Livestock.First(species => species.Type == type);

    public Mesh MeshOf(AnimalSubType coat, double detail = 1) => MeshOf(coat, detail, thinned: 1);

    /// <summary>The mesh with fewer sides to its larger parts, which looks the same where the animal is small on screen.</summary>
    public Mesh CoarserMeshOf(AnimalSubType coat) => MeshOf(coat, 1, THINNED);

    private Mesh MeshOf(AnimalSubType coat, double detail, double thinned)
    {
        // A close-up is large, and is photographed once.
        return detail >= Model.CLOSE_UP ? Build() : _meshes.GetOrAdd((coat, detail, thinned), _ => Kept.Mesh(Build)).Value;

        Mesh Build() => Shape(new Model(Skeleton, detail, thinned), coat).Build(OCCLUSION);
    }

    public Puppet Assemble(AnimalSubType coat, double detail = 1)
    {
        var animal = Skeleton.Assemble("Model", MeshOf(coat, detail));
        animal.Renderer.Material = Hide;
        return animal;
    }

    protected abstract Model Shape(Model model, AnimalSubType coat);
}
