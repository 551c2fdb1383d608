using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Content.Board.Scenery;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Harness;

/// <summary>Small boards for scripts. Ids follow the order of placing.</summary>
public static class Boards
{
    /// <summary>Cow 0 is free upward. Cow 1 has a fence on its right and is free to the left once cow 0 has gone.</summary>
    public static CoreConfig TwoCowsAndAFence => new LevelDraft(3, 3)
        .Put("cow_light", 0, 2)
        .Put("cow_light", 4, 4, Right)
        .Put("fence3", 11, 4, Right)
        .Build();

    /// <summary>Six pairs, all free: birds 0 to 5 face up and all differ, and bird 6 + n, facing down, is the twin of bird n.</summary>
    public static CoreConfig SixPairs
    {
        get
        {
            string[] kinds = ["chicken_light", "chicken_black", "chicken_brown", "duck_light", "duck_black", "duck_brown"];
            var draft = new LevelDraft(6, 3);
            for (int i = 0; i < 12; i++)
                draft.Put(kinds[i % 6], i % 6 * GridPainter.PITCH, i < 6 ? 8 : 0, i < 6 ? Up : Down);
            return draft.Build();
        }
    }

    public static CoreConfig EveryObstacle => new LevelDraft(6, 7)
        .Put("cow_light", 0, 8).Put("cow_light", 8, 24, Left).Put("cart", 8, 0, Right).Put("horse_brown", 20, 8, Down)
        .Put("horse_brown", 4, 16, Right).Put("pig_light", 12, 8, Down).Put("pig_light", 18, 0, Right).Put("sheep_black", 16, 18, Down)
        .Put("sheep_black", 0, 2, Down).Put("duck_brown", 4, 8, Down).Put("duck_brown", 4, 20, Right)
        .Put("hive", 8, 12).Put("bale", 4, 0).Put("rock", 12, 20).Put("fence7", 0, 27).Put("fence5", 23, 0, Right)
        .Coop("coop_chicken", 20, 24, Down, AnimalSubType.Light, AnimalSubType.Brown, AnimalSubType.Light, AnimalSubType.Brown)
        .Trigger("button", 0, 24).Trigger("switch_fence7", 12, 5)
        .Build();

    /// <summary>A field packed with animals at random. With obstacles, about a fifth of what is placed is one.</summary>
    public static CoreConfig Crowd(int columns, int rows, int seed, bool withObstacles = false, LevelTheme? theme = null)
    {
        var random = new Random(seed);
        var draft = new LevelDraft(columns, rows) { Theme = theme ?? LevelThemes.Meadow };
        var field = GridPainter.FieldOf(columns, rows) with { X = 0, Y = 0 };
        MapObjectConfig[] animals = [.. ObjectKinds.Animals.AnimalConfigs.Where(kind => withObstacles || kind.Type != AnimalType.Cart)];
        string[] obstacles = ["hive", "hive_wide", "bale", "button", "button", "coop_duck", "switch_fence3", "switch_fence7", "fence3"];
        List<CellRect> taken = [];
        for (int y = 0; y < field.Height; y += 2)
        {
            for (int x = 0; x < field.Width; x += 2)
            {
                for (int attempt = 0; attempt < (withObstacles ? 1 : 8); attempt++)
                    TryPlace(PickKind(), x, y, (Direction)random.Next(4));
            }
        }

        return draft.Build($"crowd-{columns}x{rows}-{seed}");

        MapObjectConfig PickKind() => withObstacles && random.Next(5) == 0 ? ObjectKinds.Find(Pick(obstacles))! : Pick(animals);

        T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

        void TryPlace(MapObjectConfig kind, int x, int y, Direction facing)
        {
            // Fences stand on the odd lines between the animals.
            var rect = kind.RectAt(x, y, facing);
            rect = rect.Moved(rect.Width == 1 ? Right : Up, kind.Height == 1 ? 1 : 0);
            var reach = kind is CoopConfig coop ? rect.Union(coop.AnimalRect(rect, facing)) : rect;
            if (!field.Contains(reach) || taken.Exists(reach.Overlaps))
                return;

            taken.Add(reach);
            _ = kind switch
            {
                CoopConfig => draft.Coop(kind.Id, x, y, facing, AnimalSubType.Light, AnimalSubType.Black, AnimalSubType.Light),
                ButtonConfig or ActivatableFenceConfig => draft.Trigger(kind.Id, rect.X, rect.Y, facing),
                _ => draft.Put(kind.Id, rect.X, rect.Y, facing),
            };
        }
    }
}
