/*
 * Chooses up to mergeAmount pairs with a fresh PairSearch, takes their animals off the board model
 * and plays one effect for each pair. Two animals on the field are destroyed after their effect,
 * while one with a twin in the stable is handed to its controller to enter the stable. Apply ends
 * when the merges of all chosen pairs have ended.
 */
using Paddock.Game.Board;
using Paddock.Game.Board.Views;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.UI.Level.Stable;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>Takes matching pairs out of the level. They leave the grid at once; their effects follow one after another.</summary>
public sealed class HintApplier(
    MapManager mapManager,
    StableManager stableManager,
    StableUI stableUI,
    Camera uiCamera,
    BoostersStorage boostersStorage,
    MapBackupService mapBackupService,
    CoreEmojiService coreEmojiService,
    int mergeAmount) : BoosterApplierBase
{
    /// <summary>
    /// These indexes must match the order of the Hint entry's BoosterPrefabs, because CreateEffect
    /// throws when the effect at an index has another type.
    /// </summary>
    public const int HINT_STABLE_INDEX = 0;
    public const int HINT_FIELD_INDEX = 1;

    /// <summary>Seconds between the starts of two pairs' effects.</summary>
    public const float SEQUENCE_OFFSET = 0.15f;

    public override Task Apply(CancellationToken cancellationToken)
    {
        coreEmojiService.ShowHintApplyEmojis();
        return Task.WhenAll(MergePairAnimals(GetMergeCandidates(), cancellationToken));
    }

    public override bool WillBoosterHaveAffect() => GetMergeCandidates().Count > 0;

    /// <summary>
    /// The search is lazy, so Take ends it after mergeAmount pairs, and the list is complete before
    /// any animal leaves the board. It may hold fewer pairs, or none.
    /// </summary>
    public List<IMergeCandidates> GetMergeCandidates() => [.. new PairSearch(mapManager, stableManager).Pairs.Take(mergeAmount)];

    /// <summary>
    /// With two pairs the delays are 0 and 0.15 seconds.
    /// </summary>
    private List<Task> MergePairAnimals(List<IMergeCandidates> pairs, CancellationToken token) =>
        [.. pairs.Select((pair, index) => Merge(pair, index * SEQUENCE_OFFSET, token))];

    private Task Merge(IMergeCandidates pair, float delay, CancellationToken token) => pair switch
    {
        FieldMergeCandidates(var first, var second) => MergeAnimalsOnField(first, second, delay, token),
        StableMergeCandidates(var animal, var twin) => MergeAnimalWithStable(animal, twin, delay, token),
        _ => throw new ArgumentOutOfRangeException(nameof(pair), pair, null),
    };

    private async Task MergeAnimalsOnField(MovableMapObjectView first, MovableMapObjectView second, float delay, CancellationToken token)
    {
        TakeOffBoard(first);
        TakeOffBoard(second);
        mapBackupService.CreateBackup([first.Id, second.Id]);
        if (!await Flow.Wait(delay, token))
            return;

        var effect = CreateEffect<HintBoosterSequence>(HINT_FIELD_INDEX);
        effect.Initialize(first.Node, second.Node);
        await effect.Play(token, destroySelf: true);
        // A cancelled effect ends the method here, so the views are destroyed only after a run
        // whose token is still live.
        if (token.IsCancellationRequested)
            return;

        first.DestroySelf();
        second.DestroySelf();
    }

    private async Task MergeAnimalWithStable(
        MovableMapObjectView animal, StableManager.StableEntity twin, float delay, CancellationToken token)
    {
        TakeOffBoard(animal);
        // PairSearch leaves out stable entities that an animal is awaited by, so another hint
        // cannot choose this twin while the effect runs.
        animal.AwaitedBy = twin;
        mapBackupService.CreateBackup([animal.Id, twin.Id]);
        if (!await Flow.Wait(delay, token))
            return;

        var effect = CreateEffect<HintBoosterStableSequence>(HINT_STABLE_INDEX);
        // The effect gets the hand-over as a callback. EnterStable takes charge of the animal
        // there, which is why this method destroys no view, unlike the merge on the field.
        effect.Initialize(animal.Node, stableUI.Rect, uiCamera, () =>
        {
            stableUI.PlayHit();
            animal.Controller.EnterStable();
        });
        await effect.Play(token, destroySelf: true);
    }

    private void TakeOffBoard(MovableMapObjectView animal)
    {
        // The effect has the view before the stop puts the controller on its footprint, up to a step ahead.
        animal.ChangeCustomPositionMode(true);
        animal.StableReached = true;
        if (animal.Controller.IsMoving.CurrentValue)
            animal.Controller.StopMoving();
        // Removed last, since the stop above still needs the footprint to place the controller.
        mapManager.MapModel.Remove(animal.Controller.ObjectModel);
    }

    /// <summary>
    /// A MegaHint also comes through here, so it shows the effects stored under Hint.
    /// </summary>
    private T CreateEffect<T>(int index) where T : BoosterBase =>
        boostersStorage.CreateEffect<T>(BoosterType.Hint, mapManager.LevelEnvironment.BoosterRoot, index);
}
