using Paddock.Game.Services.Progression;
using Paddock.Game.UI.Windows.LevelWon;

namespace Paddock.Harness.Autoplay;

/// <summary>
/// Plays the whole game through pointer events alone, from whatever is on the screen: the levels, and all that a player does between them.
/// It throws a <see cref="ScriptFailedException"/> at a dead end, and as soon as a level has logged a warning or an error.
/// </summary>
public sealed class AutoPlayer
{
    // A tornado, which a tutorial insists on, may leave a board that cannot be won.
    private const int MOST_TRIES = 2;

    private readonly TestGame _game;
    private readonly Prompts _prompts;
    private readonly TownRound _town;

    public AutoPlayer(TestGame game)
    {
        _game = game;
        _prompts = new Prompts(game, Tally);
        _town = new TownRound(game, _prompts, Tally);
    }

    /// <summary>What it has done so far.</summary>
    public Tally Tally { get; } = new();

    /// <summary>Wins so many more levels, and ends in an idle town unless a tutorial leads straight into the next.</summary>
    public void Play(int levels)
    {
        for (int i = 0; i < levels; i++)
            PlayLevel();
    }

    /// <inheritdoc cref="Prompts.Settle"/>
    public void Settle() => _prompts.Settle();

    private void PlayLevel()
    {
        Settle();
        int number = _game.Get<LevelService>().GetCurrentLevelNumber();
        for (int tries = 1; !TryLevel(); tries++)
        {
            if (tries == MOST_TRIES)
                throw new ScriptFailedException($"Level {number} was not won in {MOST_TRIES} tries");
            Tally.Count("levels given up");
            _prompts.LeaveLevel();
        }

        _game.Until<LevelWinWindow>();
        Tally.Count("levels won");
        Settle();
        _town.Make();
        _game.FailOnUnexpectedLog();
    }

    private bool TryLevel()
    {
        _prompts.EnterLevel();
        return new LevelPlayer(_game) { BeforeSwipe = _prompts.ClearBoard }.TryWin();
    }
}
