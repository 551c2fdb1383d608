/*
 * Sorts pointer events; only Press makes InputQueue clear the focus.
 */
namespace Paddock.Engine.Controls;

public enum PointerAction
{
    Press,
    Move,
    Release,
    Wheel,
}
