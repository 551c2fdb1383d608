namespace Paddock.Game.Board.Model;

public enum AnimalType
{
    Cow = 0,
    Chicken = 1,
    Duck = 2,
    Horse = 3,
    Pig = 4,
    Sheep = 5,

    /// <summary>Moves like an animal, but never pairs.</summary>
    Cart = 100,
}
