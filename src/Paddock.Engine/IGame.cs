namespace Paddock.Engine;

/// <summary>Something that a host can run: a runtime and whatever must be put away with it.</summary>
public interface IGame : IDisposable
{
    Runtime Runtime { get; }
}
