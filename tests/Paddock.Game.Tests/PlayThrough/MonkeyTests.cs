using Paddock.Harness.Monkeying;

namespace Paddock.Game.Tests.PlayThrough;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_game_stays_playable(int seed)
    {
        var run = new MonkeyRun(new() { Seed = seed });

        run.Run(frames: 10_000);

        Assert.True(run.Failures is [], string.Join('\n', run.Failures));
    }
}
