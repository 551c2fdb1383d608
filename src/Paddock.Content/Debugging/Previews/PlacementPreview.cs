using Paddock.Content.Board;
using Paddock.Content.Board.Files;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;
using Paddock.Game.LevelTools.Placement;
using static Paddock.Game.Board.Model.Direction;

namespace Paddock.Content.Debugging.Previews;

/// <summary>The stand-ins of a level editor, and a grid with one of each sort to drag about.</summary>
public static class PlacementPreview
{
    private static readonly Material Fits = Material.Solid(0x3FDC6A), DoesNotFit = Material.Solid(0xF0443E);

    /// <summary>One template for each animal with its coats, and one for each sort of obstacle.</summary>
    public static MapCreatorObjectsConfig StandIns { get; } = new()
    {
        ConfigsHolder = ObjectKinds.Animals,
        CellViewPrefab = CellViews.Create,
        MapCreatorObjects =
        [
            .. from kind in ObjectKinds.All
               where kind.Prefab is not null
               group kind by (kind.GetType(), (kind as AnimalConfig)?.Type, IsFence(kind)) into sort
               select new MapCreatorObjectsConfig.Entry([.. sort], () => StandIn([.. sort])),
        ],
    };

    public static Node Create()
    {
        // The size counts animal breadths but positions use a finer grid, which is why 16 and 20
        // are valid in a level of 5 by 6.
        var level = new LevelDraft(5, 6)
            .Put("cow_lightdark", 0, 14, Down).Put("pig_light", 6, 20, Right).Put("duck_light", 16, 4, Left).Put("cart", 4, 0, Right)
            .Put("hive", 16, 12).Put("bale", 0, 4).Put("fence7", 12, 9).Put("fence3", 13, 16, Right)
            .Coop("coop_chicken", 16, 20, Down, AnimalSubType.Light, AnimalSubType.Light)
            .Trigger("button", 6, 14).Trigger("switch_fence5", 4, 7)
            .Build("placement");
        return new Node("Placement").Holding(
            level.LevelEnvironmentPrefab(),
            level.MapConfig.MapPrefab!(),
            new Node("Board").With(new PlacementBoard { ObjectsConfig = StandIns, Level = level }));
    }

    /// <summary>
    /// Goes by height alone. The answer is part of the grouping key in StandIns, so a group never
    /// mixes kinds of height 1 with others, and StandIn may ask the first kind only.
    /// </summary>
    private static bool IsFence(MapObjectConfig kind) => kind.Height == 1;

    private static MapCreatorObject StandIn(MapObjectConfig[] kinds)
    {
        // Collected into an array because it is used twice, for the children of ViewRoot and for
        // ConfigViews. A lazy query would run twice and pair the kinds with views that are not the
        // ones in the scene.
        MapCreatorObject.ConfigViewPair[] views = [.. kinds.Select(kind => new MapCreatorObject.ConfigViewPair(kind, ViewOf(kind)))];
        var setup = new MapCreatorSetup
        {
            PossibleConfig = kinds,
            CellSize = MapConfig.DEFAULT_CELL_SIZE,
            ViewRoot = new Node("Views").Holding(views.Select(pair => pair.View)),
            ConfigViews = views,
            SuccessMaterial = Fits,
            FailMaterial = DoesNotFit,
            FallbackMaterial = Material.Default,
            MapPlacementType = IsFence(kinds[0]) ? MapPlacementType.Odd : MapPlacementType.Even,
        };
        // The kinds of a group share one runtime type, so the first decides the component for them
        // all.
        return new Node(kinds[0].Id).Holding(setup.ViewRoot).As(kinds[0] switch
        {
            CoopConfig => new CoopMapCreator(setup),
            ButtonConfig or ActivatableFenceConfig => new NonOccupyTriggerMapCreatorObject(setup),
            _ => new MapCreatorObject(setup),
        });
    }

    private static Node ViewOf(MapObjectConfig kind)
    {
        // Prefab cannot be null here, since StandIns leaves out kinds without one.
        var view = kind.Prefab!();
        (view as ActivatableFenceView)?.Animator.SetBool(ActivatableFenceView.IS_ACTIVE, true);
        return view.Node.Hidden();
    }
}
