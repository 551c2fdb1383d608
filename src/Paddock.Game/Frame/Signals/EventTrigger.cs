/*
 * Tells how a level ended: giving up fires LevelFail, while battle-pass seasons list
 * LevelComplete.
 */
namespace Paddock.Game.Frame.Signals;

public enum EventTrigger
{
    LevelComplete = 0,
    LevelFail = 1,
}
