using Paddock.Game.Board.Model;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Board;

/// <summary>
/// Turns presses on the board into moves, one for each press: a swipe sends an animal that way, and a tap sends it forward.
/// </summary>
public sealed class UserInput : Component
{
    private const float RAY_LENGTH = 100;
    private const float MARKER_SECONDS = 5;

    private static readonly bool AIM_HELPER = true;
    private static readonly Vector3 AimHalfExtents = new(0.25f, 10, 0.25f);

    // Set from a press on an animal until that press has made its move or ended.
    private MovableMapObjectView? _selected;
    private Vector2 _pressPosition;
    private float _pressTime;
    private InputDebug _debug = new();

    public bool IsActive { get; set; }

    /// <summary>The shortest swipe, as a fraction of the screen's width.</summary>
    public float SwipeThresholdRatio { get; set; } = 0.0075f;

    /// <summary>How much a drag across the animal's axis counts.</summary>
    public float SwipeRatio { get; init; } = 0.02f;

    /// <summary>Seconds within which a release is a tap.</summary>
    public float ClickToSwipeTime { get; init; } = 0.75f;

    /// <summary>Left where a press lands while input is being debugged.</summary>
    public Template<Node>? DebugMarker { get; init; }

    [Inject]
    public void Constructor(InputDebug debug) => _debug = debug;

    public float GetSwipeThreshold() => SwipeThresholdRatio * Screen.WIDTH;

    public bool TryGetDirection(Vector2 swipeDelta, MovableMapObjectView selectedView, out Direction direction)
    {
        Vector2 weights = selectedView.Controller.Direction.IsVertical() ? new(SwipeRatio, 1) : new(1, SwipeRatio);
        var weighted = Vector2.Abs(swipeDelta) * weights;
        direction = weighted.X < weighted.Y
            ? swipeDelta.Y > 0 ? Direction.Up : Direction.Down
            : swipeDelta.X > 0 ? Direction.Right : Direction.Left;
        return weighted.Length() >= GetSwipeThreshold();
    }

    // Event by event, so that a whole swipe within one frame is still a swipe.
    protected override void Update()
    {
        if (!IsActive)
            return;

        foreach (var pointer in Input.PointerEvents)
        {
            if (pointer.Action == PointerAction.Press)
                Press(pointer);
            else if (_selected is { IsDestroyed: false } view)
                Follow(pointer, view);
        }
    }

    private static MovableMapObjectView? AnimalOf(BoxCollider collider) => collider.Node.Get<MovableMapObjectView>();

    private static MovableMapObjectView? NearestAnimal(Vector3 point) => Physics.OverlapBox(point, AimHalfExtents)
        .Select(AnimalOf)
        .OfType<MovableMapObjectView>()
        .MinBy(view => Vector3.Distance(view.Node.Position, point));

    private void Press(PointerEvent pointer)
    {
        _selected = null;
        if (pointer.IsOverUi)
        {
            if (_debug.IsOn)
                Log.Info("Click over ui");
            return;
        }

        if (Camera.Main is not { } camera || Physics.Raycast(camera.ScreenPointToRay(pointer.Position), RAY_LENGTH) is not { } hit)
            return;

        if ((AnimalOf(hit.Collider) ?? (AIM_HELPER ? NearestAnimal(hit.Point) : null)) is { } view)
            StartAnimalSwipe(view, pointer.Position);
        if (_debug.IsOn)
            DebugMarker?.Instantiate(Scene.Loaded).At(hit.Point).Destroy(MARKER_SECONDS);
    }

    private void StartAnimalSwipe(MovableMapObjectView view, Vector2 position) =>
        (_selected, _pressPosition, _pressTime) = (view, position, Time.Now);

    private void Follow(PointerEvent pointer, MovableMapObjectView view)
    {
        if (TryGetDirection(pointer.Position - _pressPosition, view, out var direction))
        {
            _selected = null;
            view.TryToMove(direction);
        }
        else if (pointer.Action == PointerAction.Release)
        {
            _selected = null;
            if (Time.Now - _pressTime < ClickToSwipeTime)
                view.TryToMove(view.Controller.Direction);
        }
    }
}
