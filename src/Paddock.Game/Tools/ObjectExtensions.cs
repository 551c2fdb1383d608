/*
 * Wraps a scene search so that true guarantees a non-null result.
 */
using System.Diagnostics.CodeAnalysis;

namespace Paddock.Game.Tools;

public static class ObjectExtensions
{
    public static bool TryFindObjectOfType<T>([NotNullWhen(true)] out T? result) where T : class => (result = Scene.Find<T>()) is not null;
}
