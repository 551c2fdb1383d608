namespace Paddock.Engine.Storage;

/// <summary>Authored assets by name, for libraries that know nothing of the game that supplies them.</summary>
public sealed class Resources(IReadOnlyDictionary<string, object> assets)
{
    /// <summary>None when there is no asset of that name and type.</summary>
    public T? Load<T>(string name) where T : class => assets.GetValueOrDefault(name) as T;

    public ResourceRequest LoadAsync(string name) => new(() => Load<object>(name));
}
