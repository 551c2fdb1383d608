/*
 * Passes the number of crowns to a counter, either at once or gradually, and plays a separate
 * reaction for a hit.
 */
using Paddock.Game.Services.Audio;
using Paddock.Game.UI.Widgets;

namespace Paddock.Game.UI.Meta.MainPage;

/// <summary>The counter of crowns.</summary>
public sealed class ResourceView : Component
{
    public const string HIT = "Hit";

    public required Animator Animator { get; init; }
    public required SmoothCounter SmoothCounter { get; init; }

    /// <summary>Where flying crowns land.</summary>
    public required Node Target { get; init; }

    public void SetValue(int value) => SmoothCounter.SetValue(value);

    public void SetValueSmooth(int value) => SmoothCounter.SetValueSmooth(value).Forget();

    /// <summary>
    /// Gives the vibration and the animation only; the number shown changes solely through the two
    /// setters.
    /// </summary>
    public void Hit()
    {
        HapticService.SmallVibration();
        Animator.SetTrigger(HIT);
    }
}
