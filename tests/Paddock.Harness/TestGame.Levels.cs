namespace Paddock.Harness;

public sealed partial class TestGame
{
    /// <inheritdoc cref="LevelPlayer"/>
    public void WinLevel() => new LevelPlayer(this).Win();
}
