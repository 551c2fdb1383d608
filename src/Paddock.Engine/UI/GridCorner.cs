/*
 * Names the corner from which a grid is filled.
 */
namespace Paddock.Engine.UI;

public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
