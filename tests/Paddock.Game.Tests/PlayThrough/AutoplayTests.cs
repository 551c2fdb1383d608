/*
 * Lets the automatic player take a first-launch save through 125 levels, then checks the save for
 * progress and the tally for what was done on the way.
 */
using Paddock.Harness.Autoplay;

namespace Paddock.Game.Tests.PlayThrough;

public sealed class AutoplayTests
{
    [Fact]
    public void A_new_player_gets_into_the_looped_levels_and_past_the_last_location()
    {
        using var game = new TestGame(new() { IsFirstLaunch = true, FramesPerSecond = AutoplayCommand.FRAMES_PER_SECOND });

        var tally = AutoplayCommand.Play(game, levels: 125);

        // The ordinary count ends at 100 and the other 25 wins go to the looped count.
        Assert.Equal((100, 25), (game.PlayerData.CurrentLevel, game.PlayerData.CurrentLoopedLevel));
        Assert.Equal([0, 1, 2, 3], game.PlayerData.ReceivedMapLocationsReward);
        // A skin bought twice would count 2 here.
        Assert.DoesNotContain(game.PlayerData.PurchasedSkins.CountBy(id => id), owned => owned.Value > 1);
        Assert.Equal(1, tally["consents"]);
        string[] errands = ["restarts", "speed-ups", "streak chests", "pass rewards", "offers", "skins taken", "skins put on"];
        Assert.All(errands, errand => Assert.True(tally[errand] > 0, $"No {errand} in {tally}"));
    }
}
