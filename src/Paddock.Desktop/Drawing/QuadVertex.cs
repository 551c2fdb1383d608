/*
 * Lays out one corner as QuadPass describes it to OpenGL.
 */
namespace Paddock.Desktop.Drawing;

internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Rgba);
