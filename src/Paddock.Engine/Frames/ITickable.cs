namespace Paddock.Engine.Frames;

/// <summary>A service that is called once at the start of every frame.</summary>
public interface ITickable
{
    void Tick();
}
