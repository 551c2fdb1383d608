namespace Paddock.Game.UI.Windows;

/// <summary>A window's template, with what the factory must know about it before building it.</summary>
public sealed record WindowTemplate(Type Type, string Name, Template<WindowBase> Build)
{
    /// <param name="build">The template.</param>
    /// <param name="name">Tells several templates of one type apart; the type's name unless given.</param>
    public static WindowTemplate Of<T>(Template<T> build, string? name = null) where T : WindowBase =>
        new(typeof(T), name ?? typeof(T).Name, build);
}
