namespace Paddock.Content.Kit;

/// <summary>Lets a template answer a change in what it shows with a sound or a flourish.</summary>
public sealed class Watcher<T>(Func<T> read, Action<T> changed) : Component
{
    private T _seen = default!;

    protected override void OnStart() => _seen = read();

    protected override void LateUpdate()
    {
        var now = read();
        if (!EqualityComparer<T>.Default.Equals(now, _seen))
            changed(_seen = now);
    }
}
