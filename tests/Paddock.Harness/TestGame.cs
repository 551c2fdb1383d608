using Microsoft.Extensions.DependencyInjection;
using Paddock.Content;

namespace Paddock.Harness;

/// <summary>The whole game, with its real scenes and windows, played by a script.</summary>
public sealed partial class TestGame : TestRun
{
    private PaddockGame _game;

    /// <summary>Launches the game; no frame has run yet.</summary>
    /// <param name="options">The world outside.</param>
    /// <param name="prepare">Fills the data folder before the launch.</param>
    public TestGame(TestOptions? options = null, Action<Platform>? prepare = null) : base(options ?? new())
    {
        if (!Options.IsFirstLaunch)
            GiveConsent();
        prepare?.Invoke(Platform);
        _game = new PaddockGame(Platform, Options.Overrides);
    }

    public override Runtime Runtime => _game.Runtime;

    public T Get<T>() where T : notnull => _game.Services.GetRequiredService<T>();

    /// <summary>Ends the program in order and launches it again on the same data folder.</summary>
    /// <param name="closedFor">How long it stays closed.</param>
    public void Restart(TimeSpan closedFor = default) => Relaunch(() => Clock.Advance(closedFor));

    protected override void Quit() => _game.Dispose();

    private void Relaunch(Action whileClosed)
    {
        _game.Dispose();
        whileClosed();
        _game = new PaddockGame(Platform, Options.Overrides);
    }
}
