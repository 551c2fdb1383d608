using System.Collections.Concurrent;
using Paddock.Content.Board.Files;

namespace Paddock.Game.Tests.Levels;

public sealed class PlaythroughTests
{
    [Fact]
    public void Every_shipped_level_is_won_in_the_real_game_as_the_simulation_foresaw()
    {
        var order = LevelLibrary.Shipped.Order;
        ConcurrentBag<string> failures = [];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };

        Parallel.ForEach(Partitioner.Create(order.Main.Union(order.Looped), EnumerablePartitionerOptions.NoBuffering), workers, name =>
        {
            if (Record.Exception(() => Win(name)) is { } failure)
                failures.Add($"{name}: {failure.Message}");
        });

        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }

    private static void Win(string name)
    {
        using var game = TestGame.AtLevel(LevelLibrary.Shipped.FindLevel(name)!, options: new() { FramesPerSecond = 20 });
        var player = new LevelPlayer(game);

        player.Win();

        Assert.Equal(TestGame.CUSTOM_LEVEL_NUMBER, game.PlayerData.CurrentLevel);
        Assert.Equal(1, player.Plans);
    }
}
