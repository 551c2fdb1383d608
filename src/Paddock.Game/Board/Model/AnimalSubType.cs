namespace Paddock.Game.Board.Model;

/// <summary>An animal's coat. Two animals pair only when kind and coat are the same.</summary>
public enum AnimalSubType
{
    Light = 0,
    Black = 1,
    Brown = 2,
    LightDark = 3,
}
