namespace Paddock.Engine.Scenes;

/// <summary>The running game's scene.</summary>
public static class Scene
{
    /// <summary>The root of the loaded scene.</summary>
    public static Node Loaded => Runtime.Current.Scene.Loaded;

    /// <summary>The first living component of a type, inactive ones included.</summary>
    public static T? Find<T>() where T : class => Runtime.Current.Scene.Root.Find<T>();

    /// <summary>Like <see cref="Find{T}"/>, for what the scene must have.</summary>
    public static T Require<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"Scene {Loaded.Name} has no {typeof(T).Name}");

    /// <summary>Lifts a node out of the loaded scene, or brings a new one to life, so that it survives scene loads.</summary>
    public static T KeepAcrossScenes<T>(this T target) where T : IHasNode => Runtime.Current.Scene.Root.AddChild(target);
}
