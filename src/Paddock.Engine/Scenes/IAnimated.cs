namespace Paddock.Engine.Scenes;

/// <summary>A component that advances in the animation step, after the game's code has had its say.</summary>
internal interface IAnimated : IHasNode
{
    void Animate(float deltaTime);
}
