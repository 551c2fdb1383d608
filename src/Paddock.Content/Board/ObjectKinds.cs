using Paddock.Content.Board.Animals;
using Paddock.Content.Board.Obstacles;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Content.Board;

/// <summary>Every kind of thing that a level can place. Sizes are odd and roots are even, which the movement rules depend on.</summary>
public static class ObjectKinds
{
    /// <summary>The breadth of every animal, and the side of every square obstacle, in cells.</summary>
    public const int BREADTH = 3;

    private static readonly int[] FenceLengths = [3, 5, 7];
    private static readonly AnimalType[] CoopDwellers = [AnimalType.Chicken, AnimalType.Duck, AnimalType.Pig, AnimalType.Sheep];
    private static readonly Curve CoopGrowth = new((0, 0.2f), (0.7f, 1.12f), (1, 1));

    /// <summary>Named like "cow_brown" and "pig_lightdark"; the cart is just "cart".</summary>
    public static MapObjectsConfigHolder Animals { get; } = new()
    {
        AnimalConfigs =
        [
            .. from type in Enum.GetValues<AnimalType>()
               from coat in Enum.GetValues<AnimalSubType>()
               where type != AnimalType.Cart || coat == AnimalSubType.Light
               select Animal(type, coat),
        ],
    };

    /// <summary>Covers the junction of the bottom road and the exit lane.</summary>
    public static TrafficLightConfig TrafficLight { get; } =
        new() { Id = "traffic_light", Width = GridPainter.LANE_WIDTH, Height = BREADTH };

    public static IReadOnlyList<MapObjectConfig> All { get; } =
    [
        .. Animals.AnimalConfigs,
        .. FenceLengths.Select(Fence),
        .. FenceLengths.Select(SwitchFence),
        new ObstacleConfig { Id = "bale", Width = BREADTH, Height = BREADTH, Prefab = ObstacleViews.Bale },
        new ObstacleConfig { Id = "rock", Width = BREADTH, Height = BREADTH, Prefab = ObstacleViews.Rock },
        new ButtonConfig { Id = "button", Width = BREADTH, Height = BREADTH, Prefab = ObstacleViews.Button },
        Hive("hive", margin: 2),
        Hive("hive_wide", margin: 4),
        .. CoopDwellers.Select(type => Coop(type, sideways: false)),
        .. CoopDwellers.Where(type => LengthOf(type) != BREADTH).Select(type => Coop(type, sideways: true)),
        TrafficLight,
    ];

    public static MapObjectConfig? Find(string id) => All.FirstOrDefault(kind => kind.Id == id);

    /// <summary>From nose to tail, in cells.</summary>
    public static int LengthOf(AnimalType type) => type switch
    {
        AnimalType.Chicken or AnimalType.Duck => 3,
        AnimalType.Pig or AnimalType.Sheep => 5,
        _ => 7,
    };

    private static AnimalConfig Animal(AnimalType type, AnimalSubType coat) => new()
    {
        Id = (type == AnimalType.Cart ? $"{type}" : $"{type}_{coat}").ToLowerInvariant(),
        Type = type,
        SubType = coat,
        Width = BREADTH,
        Height = LengthOf(type),
        Prefab = () => AnimalViews.Create(type, coat),
        UIImage = AnimalPortraits.Of(type, coat),
    };

    // A fence that faces up or down runs from left to right.
    private static ObstacleConfig Fence(int length) =>
        new() { Id = $"fence{length}", Width = length, Height = 1, Prefab = () => ObstacleViews.Fence(Span(length)) };

    private static ActivatableFenceConfig SwitchFence(int length) =>
        new() { Id = $"switch_fence{length}", Width = length, Height = 1, Prefab = () => ObstacleViews.SwitchableFence(Span(length)) };

    // Half a cell longer at each end, so that fences in a row meet across the gap between them.
    private static float Span(int length) => (length + 1) * MapConfig.DEFAULT_CELL_SIZE;

    private static HiveConfig Hive(string id, int margin) =>
        new() { Id = id, Width = BREADTH, Height = BREADTH, AttackWidth = margin, AttackHeight = margin, Prefab = ObstacleViews.Hive };

    // A coop's area is not turned with the coop, so long animals need a second kind for coops that face left or right.
    private static CoopConfig Coop(AnimalType type, bool sideways) => new()
    {
        Id = $"coop_{type}{(sideways ? "_sideways" : "")}".ToLowerInvariant(),
        Width = BREADTH,
        Height = BREADTH,
        AnimalType = type,
        AnimalAreaWidth = sideways ? LengthOf(type) : BREADTH,
        AnimalAreaHeight = sideways ? BREADTH : LengthOf(type),
        CreationTime = 0.35f,
        ScaleCurve = CoopGrowth,
        Prefab = ObstacleViews.Coop,
    };
}
