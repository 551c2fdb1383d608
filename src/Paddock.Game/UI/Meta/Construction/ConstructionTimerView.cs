using Paddock.Game.Services.Construction;
using Paddock.Game.Tools;

namespace Paddock.Game.UI.Meta.Construction;

/// <summary>The countdown that hangs over a building under construction.</summary>
public sealed class ConstructionTimerView : Component
{
    private TimeProvider _clock = null!;
    private Building _building = null!;
    private Camera _worldCamera = null!;

    /// <summary>Anchored to the bottom left of the town's picture.</summary>
    public required RectNode TimerRoot { get; init; }

    public required Label TimerText { get; init; }
    public float ShowTime { get; init; } = 0.3f;
    public float HideTime { get; init; } = 0.3f;

    public BuildingProgress BuildingProgress { get; private set; } = null!;

    [Inject]
    public void Constructor(TimeProvider clock) => _clock = clock;

    public void Initialize(BuildingProgress buildingProgress, Building building, Camera camera)
    {
        (BuildingProgress, _building, _worldCamera) = (buildingProgress, building, camera);
        LateUpdate();
    }

    public void Show() => Node.TweenScale(1, ShowTime).SetEase(Ease.OutBack);

    public void HideAndDestroy()
    {
        Node.KillTweens();
        Node.TweenScale(0, HideTime).SetEase(Ease.InBack).OnComplete(Node.Destroy);
    }

    protected override void LateUpdate()
    {
        TimerRoot.AnchoredPosition = _worldCamera.WorldToScreenPoint(_building.TimerTarget.Position);

        // While it shrinks away, the progress already speaks of the next stage.
        if (BuildingProgress.IsInProgress)
            TimerText.Text = BuildingProgress.GetTimeLeft(_clock.GetUtcNow()).ToBeautifulString();
    }
}
