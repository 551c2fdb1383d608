/*
 * Animates one reward in two steps: Show scales it up to full size, and MoveToTarget flies it to
 * the end position that Initialize stored. Initialize therefore has to run before the flight. The
 * landing is announced through OnHit, which RewardWindow uses to pay the reward, so the event also
 * marks the moment of payment.
 */
using Paddock.Game.Services.Rewards;

namespace Paddock.Game.UI.Windows.Rewards;

/// <summary>A won reward that pops up and flies to its counter.</summary>
public sealed class RewardItemView : Component
{
    private Vector3 _endPosition;

    /// <summary>
    /// Raised once per completed flight, and not at all if the flight is cut short.
    /// </summary>
    public event Action<RewardItemView>? OnHit;

    public required Image Icon { get; init; }
    public required Label AmountLabel { get; init; }
    public required float ScaleDuration { get; init; }
    public required float FlyDuration { get; init; }
    public required float FlyPunchScaleDuration { get; init; }

    /// <summary>How much of the height it climbs before it turns toward the counter.</summary>
    public float MiddlePositionLerp { get; init; } = 0.7f;

    public required Vector3 FlyEndRotation { get; init; }
    public required Vector3 FlyEndScale { get; init; }
    public required Vector3 FlyPunchScale { get; init; }
    public required Node MoveRoot { get; init; }
    public required Node TransformationRoot { get; init; }
    public required Easing ScaleCurve { get; init; }
    public required Easing FlyCurve { get; init; }
    public required Easing FlyScaleCurve { get; init; }
    public required Easing FlyRotationCurve { get; init; }
    public required List<ParticleSystem> MoveEffects { get; init; }
    public required List<ParticleSystem> HitEffects { get; init; }

    public RewardItemDto RewardItemDto { get; private set; } = null!;

    public void Initialize(Vector3 endPosition, RewardItemDto reward, Sprite? icon)
    {
        (_endPosition, RewardItemDto, Icon.Sprite) = (endPosition, reward, icon);
        AmountLabel.Text = $"+{reward.Amount}";
    }

    public Task Show() => Node.TweenScale(1, ScaleDuration).SetEase(ScaleCurve).Finished(Lifetime);

    public async Task MoveToTarget(CancellationToken cancellation)
    {
        MoveEffects.ForEach(effect => effect.Play());
        AmountLabel.TweenAlpha(0, FlyPunchScaleDuration);
        TransformationRoot.TweenRotation(FlyEndRotation, FlyDuration).SetEase(FlyRotationCurve);
        // The two parts together last as long as the flight: 0.8 s with a 0.2 s punch leaves 0.6 s
        // for the second. The punch must therefore be shorter than the flight.
        var scaling = new Sequence(TransformationRoot)
            .Append(TransformationRoot.TweenScale(FlyPunchScale, FlyPunchScaleDuration).SetEase(Ease.InOutSine))
            .Append(TransformationRoot.TweenScale(FlyEndScale, FlyDuration - FlyPunchScaleDuration).SetEase(FlyScaleCurve));

        var start = Node.Position;
        // Keeps the start's X and moves only in height: from Y 100 to 600, a lerp of 0.7 puts the
        // bend at Y 450.
        var middle = start with { Y = float.Lerp(start.Y, _endPosition.Y, Math.Clamp(MiddlePositionLerp, 0, 1)) };
        // An unfinished flight leaves here, before the reward is announced or a hit effect plays.
        if (!await MoveRoot.TweenPath([start, middle, _endPosition], FlyDuration).SetEase(FlyCurve).Finished(cancellation).Quietly())
            return;

        OnHit?.Invoke(this);
        // Killed before the scale is set to zero, as a tween still running would overwrite it and
        // show the icon again.
        scaling.Kill();
        TransformationRoot.LocalScale = Vector3.Zero;
        MoveEffects.ForEach(effect => effect.Stop());
        HitEffects.ForEach(effect => effect.Play());
    }
}
