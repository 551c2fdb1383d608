namespace Paddock.Content.Kit;

/// <summary>The words that put a <see cref="Watcher{T}"/> on a node.</summary>
public static class Watching
{
    public static TNode OnChange<TNode, T>(this TNode target, Func<T> read, Action<T> changed)
        where TNode : IHasNode =>
        target.With(new Watcher<T>(read, changed));

    /// <summary>Reacts each time that a condition comes true.</summary>
    public static TNode Whenever<TNode>(this TNode target, Func<bool> condition, Action react)
        where TNode : IHasNode =>
        target.OnChange(condition, holds =>
        {
            if (holds)
                react();
        });
}
