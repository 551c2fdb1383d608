/*
 * Says which part of a node's pose a clip's track writes.
 */
namespace Paddock.Engine.Animation;

internal enum Channel
{
    Offset,
    Rotation,
    Scale,
    Alpha,
}
