namespace Paddock.Game.Board.Layouts;

/// <summary>An entry of a level list. Its level is read when it is first asked for.</summary>
/// <param name="load">Reads the level; answers none when there is no such level.</param>
public sealed class LevelInfo(Func<CoreConfig?> load)
{
    private readonly Lazy<CoreConfig?> _config = new(load);

    public LevelInfo(CoreConfig config) : this(() => config) { }

    public bool HasConfig => _config.Value is not null;

    public CoreConfig Config => _config.Value ?? throw new InvalidOperationException("The level list names a level that does not exist");
}
