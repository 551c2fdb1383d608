/*
 * Compares the map's cells with the objects that claim them, and a view's position, rotation and
 * scale with its controller, failing the calling test on a mismatch.
 */
using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Tests.Board;

/// <summary>What must hold on every board, whatever was done to it.</summary>
public static class BoardAssert
{
    public static void FootprintsHoldTheirCells(TestGame game)
    {
        var map = game.Map.MapModel;
        Dictionary<ObjectModel, int> held = [];
        for (int i = 0; i < map.Width * map.Height; i++)
        {
            // A cell outside its object's rectangle adds 32767 instead of 1, which spoils the sum:
            // an object of 3 by 2 must come to exactly 6.
            if (map.GetCell(i % map.Width, i / map.Width) is { Occupier: { } model } cell)
                held[model] = held.GetValueOrDefault(model) + (model.Rect.Contains(new(cell.X, cell.Y, 1, 1)) ? 1 : short.MaxValue);
        }

        Assert.DoesNotContain(held, pair => pair.Value != pair.Key.Width * pair.Key.Height);
        // An animal that has a root cell but occupies no cell is missing from the count, so it
        // needs its own check.
        Assert.DoesNotContain(
            game.Map.Animals, view => view.Controller.ObjectModel is { RootCell: not null } model && !held.ContainsKey(model));
    }

    public static void ViewAgreesWithFootprint(MovableMapObjectView view)
    {
        var animal = view.Controller;
        Assert.Equal((animal.FootprintCenter, animal.FootprintCenter), (animal.Position, view.Node.Position));
        Assert.Equal((0, 0), (animal.Rotation.AngleTo(animal.Direction.GetRotation()), view.Node.Rotation.AngleTo(animal.Rotation)));
        Assert.Equal(Vector3.One, view.Node.LocalScale);
    }
}
