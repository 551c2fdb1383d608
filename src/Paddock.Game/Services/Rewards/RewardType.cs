/*
 * Sorts rewards by kind: skins get their own template, other kinds share one.
 */
namespace Paddock.Game.Services.Rewards;

public enum RewardType
{
    Booster = 0,
    Skin = 1,
    Resource = 2,
}
