/*
 * Route keeps one gesture at a time in the fields: a pressed target gives way to a dragged one
 * once the pointer has travelled far enough, and a release ends the gesture as a tap or as the end
 * of a drag. Hover keeps its own target and finds none during a drag. Both look targets up through
 * TargetAt, which tries later canvases and later children first. Drags and the wheel then climb
 * from the target found to the first that wants them.
 */
namespace Paddock.Engine.UI;

/// <summary>Turns raw pointer events into the presses, taps and drags of the UI's targets.</summary>
public sealed class PointerRouter
{
    private const float DRAG_THRESHOLD = 20;

    private PointerTarget? _hovered;
    private PointerTarget? _pressed;
    private PointerTarget? _dragged;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    /// <summary>The target that a press at a screen position would reach.</summary>
    public static PointerTarget? TargetAt(Vector2 position)
    {
        var canvases = Runtime.Current.Scene.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (TargetAt(canvases[i].Node, position) is { } target)
                return target;
        }

        return null;
    }

    internal PointerTarget? Hover(Vector2 position)
    {
        // Cleared before the lookup, so that a target which stays under the pointer ends up
        // hovered again.
        _hovered?.IsHovered = false;
        _hovered = _dragged is null ? TargetAt(position) : null;
        _hovered?.IsHovered = true;
        return _hovered;
    }

    internal void Route(PointerEvent pointer)
    {
        switch (pointer.Action)
        {
            case PointerAction.Press:
                // A press that arrives before the last gesture was released ends that gesture
                // first, without a tap.
                Release(_lastPosition, mayTap: false);
                _pressPosition = _lastPosition = pointer.Position;
                _pressed = TargetAt(pointer.Position);
                _pressed?.IsPressed = true;
                _pressed?.OnPress();
                break;
            case PointerAction.Move:
                Drag(pointer.Position);
                break;
            case PointerAction.Release:
                Drag(pointer.Position);
                Release(pointer.Position, mayTap: true);
                break;
            case PointerAction.Wheel:
                FirstUpward(TargetAt(pointer.Position)?.Node, target => target.TakesWheel)?.OnWheel(pointer.Wheel);
                break;
        }
    }

    private void Drag(Vector2 position)
    {
        // The delta counts from the last drag delivered, not the last event. After a press at x =
        // 0, a move to 15 delivers nothing; a move to 25 begins the drag and delivers all 25.
        var drag = new DragEvent(_pressPosition, position, position - _lastPosition);
        var travel = Vector2.Abs(position - _pressPosition);
        if (_pressed is { IsDestroyed: false } && travel.Length() > DRAG_THRESHOLD)
            BeginDrag(_pressed, drag, travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical);
        if (_dragged is not { IsDestroyed: false } || drag.Delta == Vector2.Zero)
            return;

        _lastPosition = position;
        _dragged.OnDrag(drag);
    }

    private void BeginDrag(PointerTarget pressed, DragEvent drag, Axis axis)
    {
        // The search starts at the pressed target itself. If nothing wants this axis, the press
        // stays alive: it can still become a tap, and the next move tries again.
        _dragged = FirstUpward(pressed.Node, target => target.TakesDrag(axis));
        if (_dragged is null)
            return;

        (pressed.IsPressed, _pressed) = (false, null);
        _dragged.OnBeginDrag(drag);
    }

    private void Release(Vector2 position, bool mayTap)
    {
        // The fields are emptied before the callbacks run, so these see the gesture as already
        // over. Beginning a drag clears the press, so a drag whose target was destroyed ends
        // without a tap.
        var (pressed, dragged) = (_pressed, _dragged);
        (_pressed, _dragged) = (null, null);
        pressed?.IsPressed = false;
        if (dragged is { IsDestroyed: false })
            dragged.OnEndDrag(new(_pressPosition, position, Vector2.Zero));
        else if (mayTap && pressed is not null && pressed == TargetAt(position))
            pressed.OnTap();
    }

    private static PointerTarget? FirstUpward(Node? node, Func<PointerTarget, bool> wants)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is PointerTarget target && wants(target))
                    return target;
            }
        }

        return null;
    }

    private static PointerTarget? TargetAt(Node node, Vector2 position)
    {
        // A mask cuts off its whole subtree outside its rectangle. Without one, children that
        // reach beyond their parent can still be hit.
        if (node is not RectNode { IsActiveInScene: true, Opacity: > 0 } rect || (IsMasked(node) && !rect.Contains(position)))
            return null;

        var children = node.ChildSpan;
        for (int i = children.Length - 1; i >= 0; i--)
        {
            if (TargetAt(children[i], position) is { } above)
                return above;
        }

        // The node's own target comes last, since its children lie above it.
        return TargetOf(node) is { } target && rect.Contains(position) ? target : null;
    }

    // Not Get<T>(): its shared generic test is slow, and the pointer is followed over every node of the screen in every frame.
    private static bool IsMasked(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Mask)
                return true;
        }

        return false;
    }

    private static PointerTarget? TargetOf(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is PointerTarget target)
                return target;
        }

        return null;
    }
}
