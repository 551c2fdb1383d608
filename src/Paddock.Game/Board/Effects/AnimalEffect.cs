/*
 * ShowAndHide plays the particles and stops them only if its wait completes; Hide cancels that
 * wait and stops them at once.
 */
namespace Paddock.Game.Board.Effects;

/// <summary>Particles that play round an animal for a while.</summary>
public sealed class AnimalEffect : Component
{
    private readonly CancellationSlot _run = new();

    public required ParticleSystem ParticleSystem { get; init; }
    public required float Duration { get; init; }

    public async Task ShowAndHide()
    {
        var token = _run.Restart(Lifetime);
        ParticleSystem.Play();
        if (await Flow.Wait(Duration, token))
            ParticleSystem.Stop();
    }

    public void Hide()
    {
        _run.Cancel();
        ParticleSystem.Stop();
    }
}
