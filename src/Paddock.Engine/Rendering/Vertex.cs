namespace Paddock.Engine.Rendering;

/// <param name="Position">In the model's space, at rest.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Rgba">See <see cref="Color.ToRgba"/>.</param>
/// <param name="Bone">The bone that carries the vertex in a skinned mesh.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, float Bone = 0);
