namespace Paddock.Engine.UI;

/// <summary>
/// Makes its rectangle solid to the pointer; images and labels alone let it through.
/// The topmost target takes presses. Drags and the wheel go up through its parents to the first that wants them.
/// </summary>
public abstract class PointerTarget : Component
{
    public bool IsHovered { get; internal set; }

    /// <summary>From a press until the release, or until the press turns into a drag.</summary>
    public bool IsPressed { get; internal set; }

    public virtual bool TakesWheel => false;

    /// <summary>Whether it wants a drag that starts along an axis.</summary>
    public virtual bool TakesDrag(Axis axis) => false;

    public virtual void OnPress() { }

    /// <summary>Pressed and released on this target without a drag in between.</summary>
    public virtual void OnTap() { }

    public virtual void OnBeginDrag(DragEvent drag) { }

    public virtual void OnDrag(DragEvent drag) { }

    public virtual void OnEndDrag(DragEvent drag) { }

    public virtual void OnWheel(float notches) { }
}
