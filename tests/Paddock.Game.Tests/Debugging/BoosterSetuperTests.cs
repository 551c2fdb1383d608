/*
 * Plays the stable hint's preview scene and checks how its flight is replayed, interrupted and
 * bent. One test drives it by the replay key and counts the views in the stable; the other asks
 * the sequence for its curve points directly, without playing it.
 */
using Paddock.Content.Debugging.Previews;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Debugging.Boosters;

namespace Paddock.Game.Tests.Debugging;

public class BoosterSetuperTests
{
    [Fact]
    public void Stable_hint_replays_pair_and_wait_by_turns_and_an_interrupted_one_never_arrives()
    {
        using var scene = new TestScene(new() { IsDevelopmentBuild = true });
        var harness = scene.Add(BoosterPreviews.StableHint()).Get<HintBoosterStableSetuper>()!;
        List<int> waiting = [];

        for (int replay = 0; replay < 3; replay++)
        {
            scene.Press(BoosterSetuper.REPLAY_KEY);
            scene.Wait(1.2f);
            scene.Press(BoosterSetuper.REPLAY_KEY);
            scene.Wait(3);
            waiting.Add(harness.StableUI.AnimalViews.Count);
        }

        // Each round presses replay twice, 1.2 seconds apart, so the second press cuts off the
        // first flight. A count is taken 3 seconds later.
        Assert.Equal([0, 1, 0], waiting);
        var arrival = Camera.Main!.WorldToScreenPoint(harness.AnimalToMove.Position);
        Assert.Equal(0, Vector2.Distance(arrival, harness.StableUI.Node.Position.AsVector2()), 1f);
    }

    [Fact]
    public void A_flight_bends_to_the_side_that_its_half_of_the_screen_decides()
    {
        using var scene = new TestScene();
        var flight = scene.Add(BoosterPreviews.StableHint()).Find<HintBoosterStableSequence>()!;
        var end = flight.CalculateEndPosition();

        Vector3 BendFrom(float x) => flight.CalculateMidPosition(end + new Vector3(x, 0, 2), end) - end;

        // Flipping the X of the left bend must give the right one, so the two sides mirror each
        // other.
        Assert.Equal(0, Vector3.Distance(BendFrom(-1) * new Vector3(-1, 1, 1), BendFrom(1)), 0.001f);
        // On a straight line from X = 1 to the end, the point at MiddlePoint would lie 1 -
        // MiddlePoint to the side. Any other value means a real bend.
        Assert.NotEqual(1 - flight.MiddlePoint, BendFrom(1).X, 0.01f);
    }
}
