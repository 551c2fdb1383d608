namespace Paddock.Engine.Scenes;

/// <summary>Loads scenes by name, one at a time.</summary>
public sealed class SceneLoader(IReadOnlyDictionary<string, Template<Node>> scenes)
{
    /// <summary>
    /// Replaces the loaded scene in the next frame. The new one is injected and created, but has not had its first frame.
    /// </summary>
    public async Task Load(string name)
    {
        var template = scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene {name}", nameof(name));
        await Flow.NextFrame();
        Runtime.Current.Scene.Replace(template().Named(name));
    }
}
