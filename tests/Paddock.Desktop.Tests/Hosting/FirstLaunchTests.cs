/*
 * Plays a new player's session through the real program on a virtual display, then launches it
 * again over the same home. Rehearse first plays the same steps in a TestGame and returns the
 * screen points, which the test sends as clicks and drags. Success is read from the save and the
 * journal under the temporary home, which both launches share.
 */
using Paddock.Desktop.Tests.Support;
using Paddock.Game.Board.Model;
using Paddock.Game.Services.Saves;
using Paddock.Game.StandIns;
using Paddock.Game.UI.Meta.Construction;
using Paddock.Game.UI.Meta.Tutorials;
using Paddock.Game.UI.Windows.LevelWon;
using Paddock.Game.UI.Windows.Tutorials;
using Vexlo.Common.UCM;

namespace Paddock.Desktop.Tests.Hosting;

/// <summary>
/// A new player's first minute in the real window. A rehearsal without a window shows where things are,
/// and each step is repeated until the data folder shows its effect, however slow the machine is.
/// </summary>
public sealed class FirstLaunchTests : IDisposable
{
    /// <summary>
    /// A step of (1, 0) from (300, 200) ends the drag at (420, 200).
    /// </summary>
    private const float SWIPE_LENGTH = 120;

    private readonly TempFolder _home = new();

    private string DataFolder => _home.PathOf("Paddock");
    private PlayerData? Saved => SaveFiles.ProgressIn(DataFolder);

    /// <summary>The outside services start, and so write their journal, only once there is consent.</summary>
    private long JournalLength => new FileInfo(Path.Combine(DataFolder, CallJournal.FILE_NAME)) is { Exists: true } file ? file.Length : 0;

    public void Dispose() => _home.Dispose();

    [Fact]
    public void A_new_player_consents_wins_builds_and_is_not_asked_again()
    {
        var places = Rehearse();
        using var display = new VirtualDisplay();
        using (var first = PlayerProgram.ShownOn(display, _home))
        {
            Assert.Equal(0, JournalLength);
            Patience.Repeat(() => display.Click(places.Accept), until: () => JournalLength > 0);
            // While there is no save, null == 1 is false and the whole list of swipes is sent
            // again, in the rehearsed order.
            Patience.Repeat(() => places.Swipes.ForEach(it => display.Drag(it.From, it.To)), until: () => Saved?.CurrentLevel == 1);
            Patience.Repeat(() => display.Click(places.Continue), until: () => Saved is { OwedRewards: [] });
            // Both points are clicked in each round, because the card can only be hit once the
            // first click has opened its window.
            Patience.Repeat(() => Array.ForEach([places.Build, places.Card], display.Click), until: () => Saved!.Buildings.Count > 0);
            Patience.Until(() => Saved!.Buildings.Values.Any(building => building.Stage > 0));

            display.CloseWindow("Paddock");
            Assert.Equal((0, ""), first.Exit());
        }

        // The journal already has content from the first run, so only growth past this length,
        // with no click sent, shows that consent was remembered.
        long journalLength = JournalLength;
        using var second = PlayerProgram.ShownOn(display, _home);
        Patience.Until(() => JournalLength > journalLength);

        display.CloseWindow("Paddock");
        Assert.Equal((0, ""), second.Exit());
        Assert.Equal(1, Saved!.CurrentLevel);
    }

    private static Places Rehearse()
    {
        using var game = new TestGame(new() { IsFirstLaunch = true });
        var accept = Click(game.Until<GDPRWindowController>().AcceptButton);

        List<(Vector2, Vector2)> swipes = [];
        foreach (var (animal, direction) in game.Until<CoreSwipeTutorial>().AnimalsIdsToSwipe)
        {
            var (from, (x, y)) = (game.ScreenPointOf(animal), direction.GetStep());
            swipes.Add((from, from + new Vector2(x, y) * SWIPE_LENGTH));
            // Played before the next point is taken, so each swipe starts where its animal stands
            // after the earlier ones.
            game.Play(animal, direction);
        }

        var next = Click(game.Until<LevelWinWindow>().PlayButton);
        var build = Click(game.Until<MetaBuildTutorial>().TargetButton);
        return new(accept, swipes, next, build, Click(game.Until<ConstructionWindow>().Items[0].PurchaseButton));

        // Taps as well as measures, so the calls must keep the game's order: each next window is
        // waited for after the previous tap.
        Vector2 Click(Button button)
        {
            // It may still be sliding into its place.
            game.Until(() => game.CanClick(button));
            game.Wait(1);
            var position = button.Rect.ScreenArea.Center;
            game.Tap(position);
            return position;
        }
    }

    private sealed record Places(Vector2 Accept, List<(Vector2 From, Vector2 To)> Swipes, Vector2 Continue, Vector2 Build, Vector2 Card);
}
