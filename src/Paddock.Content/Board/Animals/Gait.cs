/*
 * The gait selects an animal's run, its feeding fidget and the limbs it flaps.
 */
namespace Paddock.Content.Board.Animals;

public enum Gait
{
    Gallop,
    Waddle,
    Roll,
}
