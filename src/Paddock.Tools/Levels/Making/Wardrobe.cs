using Paddock.Game.Board.Model;
using static Paddock.Game.Board.Model.AnimalSubType;
using static Paddock.Game.Board.Model.AnimalType;

namespace Paddock.Tools.Levels.Making;

/// <summary>
/// The coats that may share a board, the plainest first. Animals of one size never look alike in it:
/// there is no black pig beside a black sheep, and no white hen beside a white duck.
/// </summary>
public sealed class Wardrobe : Dictionary<AnimalType, AnimalSubType[]>
{
    public const int COATS = 3;

    public static IReadOnlyList<Wardrobe> All { get; } =
    [
        new()
        {
            [Cow] = [LightDark, Brown, Light],
            [Horse] = [LightDark, Black, Light],
            [Pig] = [Light, Brown, LightDark],
            [Sheep] = [Light, Black, Brown],
            [Chicken] = [Light, Brown, LightDark],
            [Duck] = [Light, Brown, Black],
        },
        new()
        {
            [Cow] = [LightDark, Light, Brown],
            [Horse] = [Brown, LightDark, Black],
            [Pig] = [Light, Black, LightDark],
            [Sheep] = [Light, Brown, LightDark],
            [Chicken] = [Brown, LightDark, Black],
            [Duck] = [Light, LightDark, Brown],
        },
        new()
        {
            [Cow] = [Brown, Black, Light],
            [Horse] = [Light, LightDark, Brown],
            [Pig] = [Light, Brown, Black],
            [Sheep] = [Light, LightDark, Brown],
            [Chicken] = [LightDark, Light, Brown],
            [Duck] = [Light, Brown, Black],
        },
    ];
}
