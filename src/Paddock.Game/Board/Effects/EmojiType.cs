/*
 * Selects which icon EmojiBubble shows; a mood without one logs an error.
 */
namespace Paddock.Game.Board.Effects;

public enum EmojiType
{
    None = 0,
    Angry = 1,
    Happy = 2,
    Excited = 3,
    Sad = 4,
}
