using System.Diagnostics.CodeAnalysis;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Model;
using Paddock.Game.Services.Audio;

namespace Paddock.Game.Board;

/// <summary>The row of slots where animals that left the board wait for a twin. Filling its last slot loses the level.</summary>
public sealed class StableManager(int maxSize)
{
    public const int DEFAULT_SIZE = 5;
    public const int EXPANDED_SIZE = 7;

    public static readonly IReadOnlyList<AnimalType> MergeableTypes =
        [AnimalType.Cow, AnimalType.Chicken, AnimalType.Duck, AnimalType.Horse, AnimalType.Pig, AnimalType.Sheep];

    private List<StableEntity> _stable = [];

    public event Action? OnStableOverflow;
    public event Action? OnStableReset;
    public event Action<AnimalConfig>? OnNewAnimalAdded;
    public event Action<AnimalConfig>? OnAnimalAddedMerged;
    public event Action? OnEmptyStable;

    /// <summary>Those who wait, the oldest first.</summary>
    public IReadOnlyList<StableEntity> Stable => _stable;

    public int MaxSize { get; set; } = maxSize;

    /// <summary>Set by an overflow: arrivals are dropped until the next <see cref="Reset"/>.</summary>
    public bool IsFull { get; set; }

    public static bool IsPossibleToMerge(AnimalConfig animal1, AnimalConfig animal2) =>
        animal1.Type == animal2.Type && animal1.SubType == animal2.SubType && MergeableTypes.Contains(animal1.Type);

    public void AddAnimal(int id, AnimalConfig animalConfig)
    {
        if (IsFull)
        {
            Log.Info($"Animal NOT added {animalConfig.Type} {id}. Stable is Full");
        }
        else if (IsAlreadyHaveSameAnimal(animalConfig, out var twin))
        {
            RemoveAnimal(twin);
            OnAnimalAddedMerged?.Invoke(animalConfig);
        }
        else
        {
            _stable.Add(new(id, animalConfig));
            OnNewAnimalAdded?.Invoke(animalConfig);
            CheckStableOverflow();
        }
    }

    public bool IsAlreadyHaveSameAnimal(AnimalConfig config, [NotNullWhen(true)] out StableEntity? stableEntity)
    {
        stableEntity = _stable.Find(entity => IsPossibleToMerge(config, entity.AnimalConfig));
        return stableEntity is not null;
    }

    public bool RemoveAnimal(StableEntity stableEntity)
    {
        bool removed = _stable.Remove(stableEntity);
        if (_stable.Count == 0)
            OnEmptyStable?.Invoke();
        return removed;
    }

    public void CheckStableOverflow()
    {
        if (_stable.Count < MaxSize)
            return;

        HapticService.MediumVibration();
        OnStableOverflow?.Invoke();
        IsFull = true;
    }

    /// <summary>Empties the stable; its size stays.</summary>
    public void Reset()
    {
        IsFull = false;
        _stable = [];
        OnStableReset?.Invoke();
    }

    /// <summary>A waiting animal, with the id that it had on the board.</summary>
    public sealed record StableEntity(int Id, AnimalConfig AnimalConfig);
}
