/*
 * Each read of Value makes the model the most recently used.
 */
namespace Paddock.Content.Shapes;

/// <inheritdoc/>
public sealed class Kept<T>(Func<T> build, Func<T, int> triangles) : Kept where T : class
{
    public T Value => Get(build, triangles);
}
