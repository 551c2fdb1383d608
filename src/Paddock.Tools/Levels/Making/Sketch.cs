using Paddock.Content.Board;
using Paddock.Game.Board.Model;

namespace Paddock.Tools.Levels.Making;

/// <summary>
/// What a recipe's picture shows. Every second character of a row, from the second, is a tile one animal broad; the ones between
/// are fence lines, and so is a row that holds nothing but fences. The legend is in the README of the recipes.
/// </summary>
public sealed class Sketch
{
    private const int PITCH = GridPainter.PITCH;

    private static readonly Dictionary<char, AnimalType> Species = new()
    {
        ['c'] = AnimalType.Cow,
        ['h'] = AnimalType.Horse,
        ['p'] = AnimalType.Pig,
        ['s'] = AnimalType.Sheep,
        ['k'] = AnimalType.Chicken,
        ['d'] = AnimalType.Duck,
        ['w'] = AnimalType.Cart,
    };

    private static readonly Dictionary<char, string> Props = new()
    {
        ['b'] = "bale",
        ['o'] = "rock",
        ['*'] = "hive",
        ['@'] = "hive_wide",
        ['+'] = "button",
        ['-'] = "fence3",
        ['|'] = "fence3",
        ['='] = "switch_fence3",
        ['!'] = "switch_fence3",
    };

    private static readonly Dictionary<char, Direction> CoopDoors = new()
    {
        ['^'] = Direction.Up,
        ['v'] = Direction.Down,
        ['<'] = Direction.Left,
        ['>'] = Direction.Right,
    };

    private readonly string _name;

    // By half tiles from the bottom-left: tiles are at odd places, fence lines at even ones.
    private readonly Dictionary<(int X, int Y), char> _signs = [];

    public Sketch(Recipe recipe)
    {
        _name = recipe.Name;
        string[] rows = [.. recipe.Picture.Where(line => !IsFenceLine(line))];
        (Columns, Rows) = (rows.Select(TilesIn).FirstOrDefault(), rows.Length);
        if (Rows == 0 || rows.Any(row => TilesIn(row) != Columns))
            throw new RecipeException(_name, "its picture needs rows of one length");

        int y = 2 * Rows;
        foreach (string line in recipe.Picture)
        {
            int lineY = IsFenceLine(line) ? y : (y -= 2) + 1;
            foreach (var (x, sign) in line.Index().Where(it => it.Item is not (' ' or '.')))
                _signs[(x, lineY)] = sign;
        }

        foreach (var ((x, lineY), sign) in _signs)
            Read(sign, x, lineY);
    }

    public int Columns { get; }
    public int Rows { get; }
    public List<Figure> Figures { get; } = [];
    public List<(string Kind, int X, int Y, Direction Facing)> Obstacles { get; } = [];
    public List<(int X, int Y, Direction Facing)> Coops { get; } = [];

    /// <summary>From the middle of the field to the middle of some cells, in cells.</summary>
    public Vector2 OffsetOf(CellRect rect) =>
        new Vector2(rect.X + rect.EndX + 1 - Columns * PITCH, rect.Y + rect.EndY + 1 - Rows * PITCH) / 2;

    private static bool IsFenceLine(string line) => line.All(sign => sign is ' ' or '-' or '=');

    private static int TilesIn(string row) => row.TrimEnd().Length / 2;

    private static int CellOf(int halfTiles) => halfTiles / 2 * PITCH - (halfTiles % 2 == 0 ? 1 : 0);

    private void Read(char sign, int x, int y)
    {
        bool isUpright = sign is '|' or '!';
        if (x % 2 == 0 != isUpright || y % 2 == 0 != sign is '-' or '=' || x > 2 * Columns)
            throw Fault($"'{sign}' is out of line", x, y);
        if (Props.TryGetValue(sign, out string? kind))
            Obstacles.Add((kind, CellOf(x), CellOf(y), isUpright ? Direction.Right : Direction.Down));
        else if (CoopDoors.TryGetValue(sign, out var door))
            Coops.Add((CellOf(x), CellOf(y), door));
        else if (Species.TryGetValue(char.ToLowerInvariant(sign), out var type))
            ReadRun(sign, type, x, y);
        else
            throw Fault($"'{sign}' means nothing", x, y);
    }

    // A run of one letter is filled nose to tail. What is left over goes to both ends, or else to the inner one.
    private void ReadRun(char sign, AnimalType type, int x, int y)
    {
        bool isVertical = char.IsUpper(sign);
        var (stepX, stepY) = isVertical ? (0, 1) : (1, 0);
        if (GoesOn(-1))
            return;
        int tiles = 1;
        while (GoesOn(2 * tiles - 1))
            tiles++;

        int stride = ObjectKinds.LengthOf(type) + 1;
        var (count, spare) = Math.DivRem(tiles * PITCH, stride);
        if (count == 0)
            throw Fault($"a {type} needs two tiles", x, y);
        bool isPastTheMiddle = (isVertical ? y - Rows : x - Columns) + tiles - 1 > 0;
        int start = spare % PITCH == 0 ? spare / 2 : isPastTheMiddle ? spare : 0;
        for (int along = start; count-- > 0; along += stride)
            Figures.Add(new(type, CellOf(x) + stepX * along, CellOf(y) + stepY * along, isVertical));

        bool GoesOn(int line) => SignAt(line) is null && SignAt(line + Math.Sign(line)) == sign;
        char? SignAt(int steps) => _signs.TryGetValue((x + stepX * steps, y + stepY * steps), out char found) ? found : null;
    }

    private RecipeException Fault(string problem, int x, int y) => new(_name, $"{problem} in column {x / 2 + 1} of row {Rows - y / 2}");
}
