namespace Paddock.Game.Tools;

public static class TransformExtensions
{
    /// <summary>Destroys the children at the end of the frame, or at once.</summary>
    public static void DestroyChildren(this Node node, bool immediate = false)
    {
        foreach (var child in node.ChildSpan.ToArray())
        {
            if (immediate)
                child.DestroyImmediately();
            else
                child.Destroy();
        }
    }
}
