using Paddock.Game.Board.Kinds;
using Paddock.Game.Services.Audio;

namespace Paddock.Game.UI.Level.Stable;

/// <summary>The icon of one animal in the stable bar.</summary>
public sealed class AnimalUiView : Component
{
    public const string MERGE = "Merge";

    private Node? _followTarget;

    public required Image Image { get; init; }

    /// <summary>The twin, seen only while the two pair up.</summary>
    public required Image ImageToMergeWith { get; init; }

    /// <summary>Canvas units a second.</summary>
    public required float FollowSpeed { get; init; }

    /// <summary>Has the trigger <see cref="MERGE"/>.</summary>
    public required Animator Animator { get; init; }

    public required float MergeTime { get; init; }
    public required AudioClip MergeSound { get; init; }

    public AnimalConfig AnimalConfig { get; private set; } = null!;

    /// <summary>Its twin has come, and the two are on their way out.</summary>
    public bool IsMerging { get; private set; }

    public void SetAnimal(AnimalConfig animalConfig)
    {
        AnimalConfig = animalConfig;
        Image.Sprite = ImageToMergeWith.Sprite = animalConfig.UIImage;
    }

    public void SetTarget(Node target, bool teleport)
    {
        _followTarget = teleport ? null : target;
        if (teleport)
            Node.LocalPosition = PlaceOf(target);
    }

    public Task PlayMergeAnimation(CancellationToken token)
    {
        IsMerging = true;
        Animator.SetTrigger(MERGE);
        return Flow.Wait(MergeTime, token);
    }

    public void OnMergeAnimationCallback() => HapticService.SmallVibration();

    public void OnMergeSoundAnimationCallback() => MergeSound.Play();

    protected override void Update()
    {
        if (_followTarget is null)
            return;

        var way = PlaceOf(_followTarget) - Node.LocalPosition;
        float step = FollowSpeed * Time.Delta;
        if (way.Length() > step)
            Node.LocalPosition += Vector3.Normalize(way) * step;
        else
            SetTarget(_followTarget, teleport: true);
    }

    private Vector3 PlaceOf(Node target) => Node.Parent!.ToLocal(target.Position);
}
