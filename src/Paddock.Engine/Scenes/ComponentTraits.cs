/*
 * Reflects on a component's concrete type once and caches the result for all threads: flags for
 * the hooks it overrides, and the marked methods that Inject calls with arguments from the service
 * provider.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Paddock.Engine.Scenes;

/// <summary>Which hooks a type of component has, so that a frame calls only those that do something.</summary>
internal sealed class ComponentTraits(Type type)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    /// <summary>
    /// Finds public methods only, inherited ones included; a marked non-public method is passed
    /// over silently.
    /// </summary>
    private readonly MethodInfo[] _injections = [.. type.GetMethods().Where(method => method.IsDefined(typeof(InjectAttribute)))];

    /// <summary>
    /// OnStart counts because RunUpdate triggers it, so a component overriding nothing else still
    /// needs that call.
    /// </summary>
    public bool Updates { get; } = Overrides(type, "OnStart") || Overrides(type, "Update");
    public bool LateUpdates { get; } = Overrides(type, "LateUpdate");

    public static ComponentTraits Of(Component component) => Known.GetOrAdd(component.GetType(), type => new(type));

    public void Inject(Component component, IServiceProvider services)
    {
        foreach (var method in _injections)
        {
            object[] arguments = Array.ConvertAll(method.GetParameters(), parameter => services.GetService(parameter.ParameterType)
                ?? throw new InvalidOperationException($"{type.Name} needs {parameter.ParameterType.Name}, which is not bound"));
            // An exception thrown by the method arrives unwrapped, not inside a
            // TargetInvocationException.
            method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>
    /// The lookup yields the most derived override, so Component as declaring type means the empty
    /// default.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
