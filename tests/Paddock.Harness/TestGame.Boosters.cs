/*
 * Looks the boosters manager up on each access, so it follows a restart.
 */
using Paddock.Game.Boosters;

namespace Paddock.Harness;

public sealed partial class TestGame
{
    public IBoostersManager Boosters => Get<IBoostersManager>();
}
