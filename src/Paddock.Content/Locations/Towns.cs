using Paddock.Content.Kit;
using Paddock.Content.Shapes;
using Paddock.Game.Services.Construction;
using Paddock.Game.Tools;
using Paddock.Game.UI.Meta.Chests;

namespace Paddock.Content.Locations;

/// <summary>The town of each location, as plain boxes.</summary>
public static class Towns
{
    private static readonly string[][] BuildingIds =
    [
        ["Farmhouse", "Barn", "Windmill", "Well", "Henhouse", "Silo"],
        ["CiderPress", "Treehouse", "Apiary", "Bakery", "Market", "Greenhouse"],
        ["Lighthouse", "Boathouse", "Watermill", "FishShop", "Gazebo", "Sailboat"],
        ["Chalet", "SkiLift", "Observatory", "ClockTower", "IceRink", "Sauna"],
    ];

    private static readonly Mesh Box = new Model().Block((0, 0, 0), (1, 1, 1), 0xE04B3F).Build();

    public static LocationSettings Create(int index)
    {
        List<Building> buildings = [.. BuildingIds[index].Select((id, place) => Site(id).At(place % 2 * 3 - 1.5f, 0, place / 2 * 3 - 1))];
        var camera = new Node("Camera").Add(new Camera { Background = 0x7CC94A }).LookAt(default, 28, 45);
        return new Node("Town").Holding(buildings).Holding(new Node("Turntable").Holding(camera)).As(new LocationSettings { Buildings = buildings });
    }

    public static Sprite MapPicture(int index) => Icons.Star;

    public static ChestView Chest()
    {
        var animator = Motion.OnTrigger(ChestView.OPEN, new Clip(1).Event<AnimationCallbackHelper>(0.5f, it => it.AnimationActionEvent(ChestView.CHEST_OPNENING_KEY)))
            .Trigger(ChestView.START).Trigger(ChestView.ROTATE).Bool(ChestView.READY);
        var box = Box.Shown("Chest").With(animator);
        return box.As(new ChestView { Animator = animator, AnimationCallbackHelper = box.As(new AnimationCallbackHelper()) });
    }

    private static Building Site(string id)
    {
        List<BuildingStageView> stages = [.. Enumerable.Range(0, 4).Select(stage =>
        {
            var box = Box.Shown("Stage").Scaled(1, 0.1f + 0.5f * stage, 1);
            var animator = Motion.Popping(box).Bool(BuildingStageView.IS_BUILDING);
            return box.With(animator).As(new BuildingStageView { Animator = animator });
        })];
        var site = new Node(id).Holding(stages);
        return site.As(new Building { Id = id, TimerTarget = site, Stages = stages });
    }
}
