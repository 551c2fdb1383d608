using Paddock.Game.Frame.States;

namespace Paddock.Game.UI.Windows;

/// <summary>Builds windows from their templates. A missing template is logged and gives no window.</summary>
public sealed class WindowFactory(WindowsStorage storage, Lazy<GameMetaState> gameMetaState)
{
    public T? Create<T>(Node parent, string? name = null) where T : WindowBase => Build<T>(name) is { } window ? parent.AddChild(window) : null;

    /// <summary>A window off the scene, inert, to look into and let go.</summary>
    public T? Build<T>(string? name = null) where T : WindowBase
    {
        var template = storage.Windows.FirstOrDefault(it => it.Type.IsAssignableTo(typeof(T)) && (name is null || it.Name == name));
        if (template is not null)
            return (T)template.Build().Named(template.Name);

        Log.Error($"Can't find window with type {typeof(T)}");
        return null;
    }

    public T? CreateInMeta<T>() where T : WindowBase => Create<T>(gameMetaState.Value.UiRoot.WindowsRoot);
}
