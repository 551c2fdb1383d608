namespace Paddock.Game.Debugging;

/// <summary>Puts a developer's action on a key.</summary>
public sealed class Shortcut(KeyCode key, Action action) : Component
{
    /// <summary>Also runs it in the first frame, so that a scene does not open empty.</summary>
    public bool RunsAtStart { get; init; }

    protected override void OnStart()
    {
        if (RunsAtStart)
            action();
    }

    protected override void Update()
    {
        if (Input.DeveloperKeyDown(key))
            action();
    }
}
