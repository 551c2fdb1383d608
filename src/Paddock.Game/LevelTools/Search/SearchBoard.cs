/*
 * Turns a level into a board model and a list of its animals. Of puts the map objects and coops on
 * a new map, but lists only the animals that stand on the field. Those inside coops are left out,
 * and so are buttons and switchable fences.
 */
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Layouts;
using Paddock.Game.Board.Model;

namespace Paddock.Game.LevelTools.Search;

/// <summary>A level as the searchers see it. Coops and hives are mere obstacles, and switchable fences are down.</summary>
public sealed record SearchBoard(MapModel Map, IReadOnlyList<ObjectModelConfig> Animals)
{
    public static SearchBoard Of(CoreConfig level)
    {
        var map = level.MapConfig.CreateModel();
        List<ObjectModelConfig> animals = [];
        foreach (var info in level.MapObjects)
        {
            // The list keeps the same model that occupies the map, because the searchers move
            // animals by removing and occupying that very object.
            var model = Occupy(info.Config, info);
            if (info.Config is AnimalConfig animal)
                animals.Add(new(model, animal));
        }

        foreach (var coop in level.Coops)
            Occupy(coop.Config, coop);
        return new(map, animals);

        ObjectModel Occupy(MapObjectConfig config, MapObjectInfoBase info)
        {
            var model = MapObjectFactory.CreateObjectModel(config, info.Direction);
            map.Occupy(info.X, info.Y, model);
            return model;
        }
    }
}
