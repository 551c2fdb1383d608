/*
 * Projects a point into the viewport; edges count as visible, depth must exceed zero.
 */
namespace Paddock.Game.Tools;

public static class CameraExtensions
{
    public static bool IsPointVisible(this Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
}
