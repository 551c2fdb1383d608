namespace Paddock.Game.Frame;

/// <summary>A service that is called once, when everything is bound.</summary>
public interface IInitializable
{
    void Initialize();
}
