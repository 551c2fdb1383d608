namespace Paddock.Content.Shapes.Geometry;

/// <summary>One shape as it lies in a model.</summary>
/// <param name="Surface">What is drawn.</param>
/// <param name="Shadow">What casts its shadow, if it is large enough to have one.</param>
/// <param name="Paint">Its colour.</param>
/// <param name="Bone">The index of the bone that carries it.</param>
/// <param name="Blob">The solid that it is, or that it is painted on.</param>
/// <param name="IsMarking">Painted on a blob, so it hides and shades nothing.</param>
internal sealed record Piece(Surface Surface, Surface? Shadow, Paint Paint, int Bone, Superellipsoid? Blob, bool IsMarking)
{
    public Bounds Bounds { get; } = Surface.Measure();
}
