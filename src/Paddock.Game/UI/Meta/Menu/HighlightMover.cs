/*
 * Moves a node towards a stored target at constant speed, a step each frame, and rests once it
 * arrives. A new MoveTo during a slide simply redirects it.
 */
namespace Paddock.Game.UI.Meta.Menu;

/// <summary>Slides the highlight under the selected tab.</summary>
public sealed class HighlightMover : Component
{
    private Vector2 _targetPosition;

    public required RectNode MoveTarget { get; init; }

    /// <summary>Units a second.</summary>
    public required float Speed { get; init; }

    /// <summary>Added to every target.</summary>
    public Vector2 Offset { get; init; }

    public bool IsMoving { get; private set; }

    public void MoveTo(Vector2 position) => (_targetPosition, IsMoving) = (position + Offset, true);

    protected override void Update()
    {
        if (!IsMoving)
            return;

        MoveTarget.AnchoredPosition = MoveTarget.AnchoredPosition.MoveTowards(_targetPosition, Speed * Time.Delta);
        // The exact comparison relies on MoveTowards landing on the target itself when less than
        // one step remains.
        IsMoving = MoveTarget.AnchoredPosition != _targetPosition;
    }
}
