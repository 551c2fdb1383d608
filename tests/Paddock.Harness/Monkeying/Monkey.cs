/*
 * Feeds a game weighted random input in bursts. Burst draws an antic, runs it, counts it, pauses
 * and checks the log, until enough frames have passed. Aim asks Coverage for the buttons within
 * reach and leans towards those with few entries in _presses, which Tap keeps up to date. The
 * tally and the coverage come from the caller and can span several games, and the choices come
 * from the Random passed in, so a seed settles them.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.StandIns;
using Paddock.Harness.Autoplay;

namespace Paddock.Harness.Monkeying;

/// <summary>Works a game at random, as no player would. It aims at animals, and at the buttons it has pressed least.</summary>
public sealed class Monkey
{
    private const float LONGEST_DRAG = 900;

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly Tally _tally;
    private readonly Coverage _coverage;
    /// <summary>
    /// Presses by button name, for this monkey alone; _tally counts antics instead.
    /// </summary>
    private readonly Tally _presses = new();
    private readonly Antic[] _antics;
    private long _frames;

    public Monkey(TestGame game, Random random, Tally tally, Coverage coverage)
    {
        (_game, _random, _tally, _coverage) = (game, random, tally, coverage);
        game.AfterFrame += () => _frames++;
        (int Weight, Antic Antic)[] odds =
        [
            (60, new("presses", () => Tap(Aim()))),
            (25, new("double taps", DoubleTap)),
            (20, new("two-button taps", TapTwo)),
            (10, new("long presses", Hold)),
            (15, new("stray taps", () => Tap(Anywhere()))),
            (20, new("drags", Drag)),
            (10, new("wheel turns", () => game.Send(PointerAction.Wheel, Anywhere(), random.Next(-6, 7)))),
            (70, new("swipes", Swipe)),
            (15, new("waits", () => game.Wait(3 * random.NextSingle()))),
            (3, new("clock jumps", JumpClock)),
            (2, new("video outages", () => (game.Ads.FailsToLoad, game.Ads.FailsToDisplay) = (OneIn(4), OneIn(4)))),
            (1, new("restarts", Restart)),
        ];
        // Each antic is repeated as often as its weight, so an even pick follows the odds. The
        // weights add up to 251: a press comes up 60 times in 251, a restart once.
        _antics = [.. odds.SelectMany(it => Enumerable.Repeat(it.Antic, it.Weight))];
    }

    /// <summary>Goes on for at least so many frames, at one pace from frantic to calm.</summary>
    public void Burst(int frames)
    {
        long start = _frames;
        float longestPause = Pick([0.05f, 0.2f, 0.6f]);
        // Checked only between antics, so a burst can overrun; the tally below gets the frames
        // that really passed.
        while (_frames - start < frames)
        {
            var antic = Pick(_antics);
            antic.Do();
            _tally.Count(antic.Name);
            _game.Wait(longestPause * _random.NextSingle());
            _game.FailOnUnexpectedLog();
        }

        _tally.Count("frames", _frames - start);
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    private Vector2 Aim()
    {
        // The survey also records the windows and buttons in the scene, so aiming is what makes
        // the coverage grow.
        var buttons = _coverage.Survey(_game);
        if (buttons.Count == 0)
            return Anywhere();

        // A video that is always closed early would never pay for anything.
        if (_game.Find<VideoCard>() is { IsWatched: false } video && OneIn(2))
            _game.Until(() => video.IsWatched || video.Layer.IsDismissed);
        // The less pressed of two random buttons wins: with 9 and 2 presses it is the second. A
        // well-worn button still gets its turn when both draws fall on it.
        return new[] { Pick(buttons), Pick(buttons) }.MinBy(button => _presses[Coverage.NameOf(button)])!.Rect.ScreenArea.Center;
    }

    /// <summary>Queues a tap without a frame, so that several can fall into one.</summary>
    private void Tap(Vector2 position)
    {
        // Goes by what lies under the point, not by what was aimed at, so a stray tap that hits a
        // button counts as well.
        if (PointerRouter.TargetAt(position) is Button { Interactable: true } button)
        {
            _presses.Count(Coverage.NameOf(button));
            _coverage.NotePress(button);
        }

        _game.Send(PointerAction.Press, position);
        _game.Send(PointerAction.Release, position);
    }

    private void DoubleTap()
    {
        var position = Aim();
        Tap(position);
        // Zero is listed twice, so in a third of the cases both taps fall into the same frame.
        _game.Step(Pick([0, 0, 1, 2, 5, 12]));
        Tap(position);
    }

    private void TapTwo()
    {
        // Both targets are chosen before the first tap, so the second goes ahead even if the first
        // has changed the screen.
        var (first, second) = (Aim(), Aim());
        Tap(first);
        _game.Step(Pick([0, 1, 3, 8]));
        Tap(second);
    }

    private void Hold()
    {
        var position = Aim();
        // Sent directly and not through Tap, so a long press leaves _presses and the coverage as
        // they are.
        _game.Send(PointerAction.Press, position);
        _game.Wait(1.5f * _random.NextSingle());
        _game.Send(PointerAction.Release, position);
    }

    private void Drag()
    {
        var from = OneIn(2) ? Aim() : Anywhere();
        // The last factor runs from -1 to just under 1: a draw of 0.75 gives 450 forwards, 0.25
        // gives 450 backwards. The diagonal moves that far on both axes.
        var way = Pick([Vector2.UnitX, Vector2.UnitY, Vector2.One]) * LONGEST_DRAG * (2 * _random.NextSingle() - 1);
        _game.Drag(from, from + way, frames: _random.Next(20));
    }

    private void Swipe()
    {
        // Without a map or an animal in play it taps instead, though Burst still counts a swipe.
        if (!_game.Map.HasMap || _game.Map.Animals.Where(animal => animal.IsInPlay).ToList() is not { Count: > 0 } animals)
        {
            Tap(Aim());
            return;
        }

        var animal = Pick(animals);
        _game.Swipe(animal.Id, OneIn(2) ? animal.Controller.Direction : Pick(Enum.GetValues<Direction>()));
    }

    private void JumpClock()
    {
        // The pick is an upper limit in minutes, from one minute to about 35 days. One jump in
        // four goes backwards.
        var jump = TimeSpan.FromMinutes(Pick([1, 10, 600, 5_000, 50_000]) * _random.NextDouble());
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow() + (OneIn(4) ? -jump : jump));
    }

    private void Restart()
    {
        if (OneIn(2))
            _game.CrashAndRestart();
        else
            _game.Restart();
    }

    private bool OneIn(int chances) => _random.Next(chances) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private sealed record Antic(string Name, Action Do);
}
