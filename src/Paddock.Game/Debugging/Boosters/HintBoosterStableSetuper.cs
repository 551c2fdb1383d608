/*
 * Runs the flight to the stable bar without a level, on a StableManager of its own and mocked
 * services. OnCreate wires the bar, adds a first animal and rewinds; after that the replay key
 * reaches Rewind through the base Update, which plays the effect that Rewind returns. On arrival
 * the effect calls back into AddAnimalToStable. Rewind does not touch the manager, so what it
 * holds carries over from one replay to the next.
 */
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Boosters;
using Paddock.Game.Boosters.Effects;
using Paddock.Game.Services.Ads;
using Paddock.Game.UI.Level.Stable;

namespace Paddock.Game.Debugging.Boosters;

/// <summary>Replays the hint's flight into a real stable bar. T marks the end and the bend of the flight.</summary>
public sealed class HintBoosterStableSetuper : BoosterSetuper
{
    public const KeyCode MARK_KEY = KeyCode.T;
    public const KeyCode START_HERE_KEY = KeyCode.S;

    private readonly StableManager _stableManager = new(StableManager.DEFAULT_SIZE);

    public required StableUI StableUI { get; init; }
    public required AnimalConfig AddedAnimal { get; init; }
    public required HintBoosterStableSequence HintBoosterStableSequence { get; init; }
    public required Node AnimalToMove { get; init; }
    public required Node DefaultRoot { get; init; }
    public required Node AnimRoot { get; init; }
    public required Camera UiCamera { get; init; }
    public required Template<Node> Marker { get; init; }
    public Vector3 InitialPosition { get; set; }

    /// <summary>Makes the place where the animal is now the start of every replay.</summary>
    public void SetInitialPosition() => InitialPosition = AnimalToMove.Position;

    protected override void OnCreate()
    {
        StableUI.Constructor(_stableManager, new BoostersManagerMock(), new AdsServiceMock(), levelService: null, playerDataManager: null);
        _stableManager.AddAnimal(0, AddedAnimal);
        // Gives the effect its target and camera at once, as MarkFlight needs both even when
        // nothing has been replayed yet.
        Rewind();
    }

    protected override void Update()
    {
        // The base handles the replay key, so P would do nothing without this call.
        base.Update();
        if (Input.DeveloperKeyDown(START_HERE_KEY))
            SetInitialPosition();
        if (Input.DeveloperKeyDown(MARK_KEY))
            MarkFlight();
    }

    protected override BoosterBase Rewind()
    {
        // Has to precede Initialize, which brings the carrier to wherever the animal stands and
        // seats it there. In the other order the animal would be taken off its seat again and the
        // carrier would fly empty.
        PutBack(AnimalToMove, DefaultRoot, InitialPosition);
        // A scale tween still running would write over the scale set next.
        AnimRoot.KillTweens();
        AnimRoot.LocalScale = Vector3.One;
        HintBoosterStableSequence.MainAnimator.Play(BoosterBase.EMPTY);
        HintBoosterStableSequence.AnimalAnimator.Play(BoosterBase.EMPTY);
        HintBoosterStableSequence.Initialize(AnimalToMove, StableUI.Rect, UiCamera, AddAnimalToStable);
        return HintBoosterStableSequence;
    }

    private void MarkFlight()
    {
        var end = HintBoosterStableSequence.CalculateEndPosition();
        Marker.Instantiate(DefaultRoot).Position = end;
        // Reckoned from where the animal is now, whereas the flight takes its start from MoveRoot
        // after the rise.
        Marker.Instantiate(DefaultRoot).Position = HintBoosterStableSequence.CalculateMidPosition(AnimalToMove.Position, end);
    }

    /// <summary>
    /// Reached only when the flight completes, so a replay that is cut short adds no animal.
    /// </summary>
    private void AddAnimalToStable()
    {
        StableUI.PlayHit();
        _stableManager.AddAnimal(0, AddedAnimal);
    }

    /// <summary>Has plenty of everything and does nothing.</summary>
    private sealed class BoostersManagerMock : IBoostersManager
    {
        /// <summary>
        /// Empty accessors satisfy the interface without a backing field: subscribing has no effect
        /// and nothing is raised.
        /// </summary>
        public event Action<BoosterType, int>? OnAmountChanged { add { } remove { } }
        public event Action<BoosterType, int>? OnAdded { add { } remove { } }
        public event Action<BoosterType, int>? OnWithdraw { add { } remove { } }
        public event Action<BoosterType>? OnUnlock { add { } remove { } }

        public bool ExtendStableEnabled { get; set; }
        public bool MegaHintEnabled { get; set; }

        public Task Apply(BoosterType boosterType) => Task.CompletedTask;

        public bool IsBoosterWillHaveAffect(BoosterType boosterType) => true;

        public int GetBoostersAmount(BoosterType boosterType) => 100;

        public int GetUnlockLevel(BoosterType boosterType) => 1;

        public void WithdrawBooster(BoosterType boosterType, int amount) { }

        public void AddBooster(BoosterType boosterType, int amount) { }

        public void Reset() { }
    }
}
