/*
 * Checks emission, nested playback and particle lifetimes by counting particles over game time.
 */
namespace Paddock.Engine.Tests.Particles;

public sealed class ParticleSystemTests
{
    private static readonly Emitter Dots = new() { Sprite = null, Size = 1, Lifetime = 2 };

    [Fact]
    public void Playing_reaches_nested_systems_and_particles_outlive_the_stop()
    {
        using var scene = new TestScene();
        var burst = new Node("Burst").As(new ParticleSystem(Dots with { Burst = 7, Delay = 0.5f }));
        var stream = scene.Add(new Node("Stream").Holding(burst).As(new ParticleSystem(Dots with { Rate = 10 })));
        scene.Wait(1);

        stream.Play();
        scene.Wait(0.25f);
        // Rate 10 gives 2 particles in 0.25 seconds, and the nested burst still waits for its
        // delay of 0.5.
        Assert.Equal((2, 0), (stream.ParticleCount, burst.ParticleCount));
        scene.Wait(0.8f);
        stream.Stop();
        scene.Wait(0.5f);
        // Emission stopped after 1.05 seconds at 10, and no particle is 2 seconds old yet. Two
        // more seconds outlast them all.
        Assert.Equal((10, 7), (stream.ParticleCount, burst.ParticleCount));
        scene.Wait(2);
        Assert.Equal((0, 0), (stream.ParticleCount, burst.ParticleCount));
    }
}
