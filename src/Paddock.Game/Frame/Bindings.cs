using Microsoft.Extensions.DependencyInjection;

namespace Paddock.Game.Frame;

/// <summary>Says what the container holds. Everything is a single instance, and a later binding replaces an earlier one.</summary>
public sealed class Bindings
{
    private readonly IServiceCollection _services = new ServiceCollection().AddSingleton(typeof(Lazy<>), typeof(LazyService<>));
    private readonly List<Type> _builtAtStart = [];

    /// <summary>Binds an object that exists already.</summary>
    public Bindings Instance<T>(T instance) where T : class
    {
        _services.AddSingleton(instance);
        return this;
    }

    /// <summary>Binds a class under its own type and its interfaces. It is built on first use, unless it is disposable.</summary>
    /// <param name="arguments">Constructor arguments that do not come from the container.</param>
    public Bindings Single<T>(params object[] arguments) where T : class
    {
        _services.AddSingleton(container => ActivatorUtilities.CreateInstance<T>(container, arguments));
        foreach (var contract in typeof(T).GetInterfaces().Where(contract => contract != typeof(IDisposable)))
            _services.AddSingleton(contract, container => container.GetRequiredService<T>());
        if (typeof(T).IsAssignableTo(typeof(IDisposable)))
            _builtAtStart.Add(typeof(T));
        return this;
    }

    /// <summary>Like <see cref="Single{T}"/>, for a service that must listen from the start.</summary>
    public Bindings AtStart<T>() where T : class
    {
        _builtAtStart.Add(typeof(T));
        return Single<T>();
    }

    /// <summary>Builds the container and what is due at its start. An instance is disposed once for each type it was asked as.</summary>
    public ServiceProvider Build()
    {
        var container = _services.BuildServiceProvider();
        _builtAtStart.ForEach(type => container.GetRequiredService(type));
        return container;
    }

    // Lets two services know each other without a cycle in their constructors.
    private sealed class LazyService<T>(IServiceProvider container) : Lazy<T>(container.GetRequiredService<T>) where T : notnull;
}
