namespace Paddock.Game.Tools;

/// <summary>Turns a particle system into a switch that a clip can set every frame.</summary>
public sealed class ParticlesHelper : Component
{
    private bool _isPlaying;

    public required ParticleSystem ParticleSystem { get; init; }
    public bool PlayParticles { get; set; }

    public void Stop()
    {
        PlayParticles = _isPlaying = false;
        ParticleSystem.Stop();
    }

    protected override void Update()
    {
        if (_isPlaying == PlayParticles)
            return;

        _isPlaying = PlayParticles;
        if (_isPlaying)
            ParticleSystem.Play();
        else
            ParticleSystem.Stop();
    }
}
