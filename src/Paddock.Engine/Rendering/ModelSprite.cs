namespace Paddock.Engine.Rendering;

/// <summary>A still photograph of a model, taken once. The studio is a tree that holds the model and one <see cref="Camera"/>.</summary>
public sealed class ModelSprite(string name, Vector2 size, Template<Node> studio) : Sprite(name, size)
{
    public Template<Node> Studio => studio;
}
