/*
 * Adapts a delegate to IFactory, invoking it anew on each Create.
 */
namespace Vexlo.Common.Values.Factories;

public sealed class LambdaFactory<T>(Func<T> factory) : IFactory<T>
{
    public T Create() => factory();
}
