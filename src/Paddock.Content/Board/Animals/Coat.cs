using Paddock.Content.Shapes;

namespace Paddock.Content.Board.Animals;

/// <summary>The colours and markings of one coat.</summary>
/// <param name="Fur">Most of the animal.</param>
/// <param name="Trim">Mane, tail, ears or wings.</param>
/// <param name="Skin">Muzzle, face or beak.</param>
public sealed record Coat(Color Fur, Color Trim, Color Skin)
{
    /// <summary>The head, where it differs from the fur.</summary>
    public Color? Hood { get; init; }

    /// <summary>A collar, a saddle cloth or showy feathers.</summary>
    public Color Accent { get; init; }

    public Action<Model>? BodyMarks { get; init; }

    public Action<Model>? FaceMarks { get; init; }
}
