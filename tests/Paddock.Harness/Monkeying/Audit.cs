/*
 * Compares the player's holdings after a frame with those of the frame before, and throws when the
 * difference does not add up. CheckFrame hangs on the game's AfterFrame and keeps the last
 * holdings with the Runtime they belong to; FindFault names the first rule that is broken.
 */
using Paddock.Harness.Kills;

namespace Paddock.Harness.Monkeying;

/// <summary>Checks after every frame that nothing was gained without a claim, and nothing claimed or paid without a gain.</summary>
internal sealed class Audit(TestGame game)
{
    private Runtime? _launch;
    private Holdings? _last;

    public void CheckFrame()
    {
        // Read before the fields are overwritten. A changed Runtime leaves no before, so that
        // frame only sets a new baseline.
        var (before, now) = (_launch == game.Runtime ? _last : null, Holdings.Of(game));
        (_launch, _last) = (game.Runtime, now);
        if (before is not null && now is not null && FindFault(before, now) is { } fault)
            throw new ScriptFailedException($"{fault}: {before} became {now}");
    }

    private string? FindFault(Holdings before, Holdings now)
    {
        bool won = now.Levels > before.Levels, built = now.Stages > before.Stages;
        bool claimed = now.Claims > before.Claims || (now.Streak < before.Streak && !game.Map.HasMap);
        bool gained = now.Crowns > before.Crowns || now.Boosters > before.Boosters || now.Skins > before.Skins;
        // The comparison binds first: crowns falling from 10 to 7 without a new stage is true !=
        // false, a fault, and so is a new stage without a fall in crowns.
        return now switch
        {
            _ when now.Levels - before.Levels is not (0 or 1) || now.Area - before.Area is not (0 or 1) => "Progress jumped",
            _ when now.Crowns > before.Crowns && !won && !claimed => "Crowns came from nowhere",
            _ when now.Crowns < before.Crowns != built && !claimed => "Crowns and stages do not match",
            _ when now.Boosters != before.Boosters && !claimed && !game.Map.HasMap => "Boosters changed outside a level without a claim",
            _ when (won || now.Claims > before.Claims) && !gained => "A win or a claim paid nothing",
            _ => null,
        };
    }
}
