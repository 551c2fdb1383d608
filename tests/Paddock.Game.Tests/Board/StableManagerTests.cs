/*
 * Feeds arrivals, written as a line of kind names, to a stable of three places and compares the
 * events heard, in their order, with the ids left waiting. An animal's id is its position in the
 * line.
 */
using Paddock.Content.Board;
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;

namespace Paddock.Game.Tests.Board;

public sealed class StableManagerTests
{
    /// <summary>
    /// A pair that clears the stable reports the empty stable before the pair itself. Two carts
    /// don't pair, and a twin that comes once the stable is full raises no event, as the fifth case
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("cow_light cow_light", "new empty pair", "")]
    [InlineData("cow_light cow_black pig_light", "new new new overflow", "0 1 2")]
    [InlineData("cow_light cow_black cow_light", "new new pair", "1")]
    [InlineData("cart cart", "new new", "0 1")]
    [InlineData("cow_light cart pig_light cow_light", "new new new overflow", "0 1 2")]
    public void Arrivals_pair_wait_or_overflow(string arrivals, string events, string waiting)
    {
        using var scene = new TestScene();
        var stable = new StableManager(3);
        List<string> heard = [];
        stable.OnNewAnimalAdded += _ => heard.Add("new");
        stable.OnAnimalAddedMerged += _ => heard.Add("pair");
        stable.OnEmptyStable += () => heard.Add("empty");
        stable.OnStableOverflow += () => heard.Add("overflow");

        foreach (var (id, kind) in arrivals.Split(' ').Index())
            stable.AddAnimal(id, (AnimalConfig)ObjectKinds.Find(kind)!);

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Equal(waiting, string.Join(' ', stable.Stable.Select(entity => entity.Id)));
        Assert.Equal(events.EndsWith("overflow"), stable.IsFull);
    }
}
