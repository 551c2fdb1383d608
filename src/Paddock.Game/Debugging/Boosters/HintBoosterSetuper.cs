using Paddock.Game.Boosters.Effects;

namespace Paddock.Game.Debugging.Boosters;

/// <summary>Replays the hint that takes two twins off the board.</summary>
public sealed class HintBoosterSetuper : BoosterSetuper
{
    public required HintBoosterSequence HintBoosterSequence { get; init; }
    public required Node FirstAnimal { get; init; }
    public required Node SecondAnimal { get; init; }
    public required Node Root { get; init; }
    public required Vector3 FirstInitialPosition { get; init; }
    public required Vector3 SecondInitialPosition { get; init; }

    protected override BoosterBase Rewind()
    {
        PutBack(FirstAnimal, Root, FirstInitialPosition);
        PutBack(SecondAnimal, Root, SecondInitialPosition);

        // Only their animators turn and scale the seats, so this brings those to rest.
        HintBoosterSequence.FirstAnimator.Play(BoosterBase.EMPTY);
        HintBoosterSequence.SecondAnimator.Play(BoosterBase.EMPTY);
        HintBoosterSequence.Initialize(FirstAnimal, SecondAnimal);
        return HintBoosterSequence;
    }
}
