/*
 * Counts pairings that come within WaitTime of each other and turns the count into words of
 * praise. HandleMerge only queues a word, while the ShowTexts loop, started at injection, plays
 * the queue at a steady pace. A reset of the stable drops both the waiting words and the run.
 */
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;

namespace Paddock.Game.UI.Level.Praise;

/// <summary>Praises pairings that follow each other quickly, one word after the other.</summary>
public sealed class ProgressionTextsOverlay : Component
{
    private readonly Queue<ProgressionTextType> _pendingTexts = new();

    private StableManager _stableManager = null!;
    private int _mergeProgression;
    /// <summary>
    /// So far in the past that the first pairing starts a new run.
    /// </summary>
    private float _prevMergeTime = float.MinValue;

    public required ParticleSystem GoodText { get; init; }
    public required ParticleSystem NiceText { get; init; }
    public required ParticleSystem PerfectText { get; init; }

    /// <summary>Seconds within which the next pairing continues a run.</summary>
    public float WaitTime { get; init; } = 1;

    /// <summary>Seconds from one word to the next.</summary>
    public float TextShowTime { get; init; } = 0.5f;

    [Inject]
    public void Constructor(StableManager stableManager)
    {
        _stableManager = stableManager;
        stableManager.OnAnimalAddedMerged += HandleMerge;
        stableManager.OnStableReset += ClearQueue;
        ShowTexts(Lifetime).Forget();
    }

    protected override void OnDestroy()
    {
        _stableManager.OnAnimalAddedMerged -= HandleMerge;
        _stableManager.OnStableReset -= ClearQueue;
    }

    private void HandleMerge(AnimalConfig config)
    {
        // The window is measured from the previous pairing, not from the start of the run. With a
        // WaitTime of 1, pairings at 10, 10.6 and 11.4 count 1, 2 and 3, and one at 12.5 starts
        // again at 1.
        _mergeProgression = Time.Now < _prevMergeTime + WaitTime ? _mergeProgression + 1 : 1;
        _prevMergeTime = Time.Now;
        // The first pairing of a run earns no word. The second gives Good, the third Nice, and the
        // fourth and later ones stay at Perfect.
        if (_mergeProgression > 1)
            _pendingTexts.Enqueue((ProgressionTextType)Math.Min(_mergeProgression - 1, (int)ProgressionTextType.Perfect));
    }

    private void ClearQueue()
    {
        _pendingTexts.Clear();
        (_mergeProgression, _prevMergeTime) = (0, float.MinValue);
    }

    private async Task ShowTexts(CancellationToken token)
    {
        // The loop has no exit of its own and relies on the awaits below to end it when the token
        // is cancelled.
        while (true)
        {
            while (_pendingTexts.TryDequeue(out var textType))
            {
                EffectOf(textType)?.Play();
                // The pause also follows the last queued word, so a word queued meanwhile still
                // keeps its distance.
                await Flow.Delay(TextShowTime, token);
            }

            await Flow.NextFrame(token);
        }
    }

    private ParticleSystem? EffectOf(ProgressionTextType textType) => textType switch
    {
        ProgressionTextType.None => null,
        ProgressionTextType.Good => GoodText,
        ProgressionTextType.Nice => NiceText,
        ProgressionTextType.Perfect => PerfectText,
        _ => throw new ArgumentOutOfRangeException(nameof(textType), textType, null),
    };
}
