/*
 * Holds one particle's state, which ParticleSystem fills in Spawn and advances in Fly.
 */
namespace Paddock.Engine.Particles;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Flutter;
}
