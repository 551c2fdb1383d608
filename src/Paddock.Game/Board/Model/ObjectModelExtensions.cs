/*
 * Compares footprints by size and works out world centres for a root that the caller passes in;
 * the model's own RootCell is never read, so a place can be tried out before the object stands
 * there.
 */
namespace Paddock.Game.Board.Model;

public static class ObjectModelExtensions
{
    public static bool IsSameSize(this ObjectModel a, ObjectModel b) => a.IsSameSize(b.Width, b.Height);

    /// <summary>Whether it has this size in either orientation.</summary>
    public static bool IsSameSize(this ObjectModel model, int width, int height) =>
        (model.Width, model.Height) == (width, height) || (model.Width, model.Height) == (height, width);

    public static Vector3 GetWorldPosition(this ObjectModel model, CellModel rootCell, float cellSize) =>
        model.GetWorldPosition(rootCell.X, rootCell.Y, cellSize);

    /// <summary>
    /// Uses the size as it lies now: after Rotate, a 2 by 4 footprint is centred as 4 by 2.
    /// </summary>
    public static Vector3 GetWorldPosition(this ObjectModel model, int x, int y, float cellSize) =>
        model.GetWorldPosition(x, y, model.Width, model.Height, cellSize);

    /// <summary>Where its centre would be with another root and size.</summary>
    public static Vector3 GetWorldPosition(this ObjectModel _, int x, int y, int width, int height, float cellSize) =>
        new CellRect(x, y, width, height).WorldCenter(cellSize);
}
