namespace Paddock.Engine.Rendering;

/// <summary>The live picture of the camera that has it as its target. Its pixels follow the window's scale.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Sprite(name, size);
