using Microsoft.Extensions.DependencyInjection;
using Paddock.Content.Frame;
using Paddock.Game.Frame;

namespace Paddock.Content;

/// <summary>The whole game, started and ready for its first frame. A window or a test steps its <see cref="Runtime"/>.</summary>
public sealed class PaddockGame : IGame
{
    private readonly ServiceProvider _container;

    /// <param name="platform">The world outside.</param>
    /// <param name="overrides">Bindings that replace the game's own, for tests and tools.</param>
    public PaddockGame(Platform platform, Action<Bindings>? overrides = null)
    {
        // The serialiser is long to set up for the first type that it reads, the settings. The opening scene asks for them only once
        // its covers are made, and a worker has read them by then.
        _ = Task.Run(() => ShippedSettings.Build);

        Runtime = new Runtime(platform);
        Runtime.Scene.Replace(StartUpScene.Create(platform.IsDevelopmentBuild));
        _container = Scene.Require<ProjectInstaller>().InstallBindings(overrides);
        Runtime.Tickables.AddRange(_container.GetServices<ITickable>());
        foreach (var service in _container.GetServices<IInitializable>())
            service.Initialize();
    }

    public Runtime Runtime { get; }

    public IServiceProvider Services => _container;

    public void Dispose()
    {
        Runtime.MakeCurrent();
        _container.Dispose();
        Runtime.Dispose();
    }
}
