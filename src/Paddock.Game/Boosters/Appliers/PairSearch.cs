/*
 * Splits the animals in play into standing and moving ones, gathers the stable entities still
 * free, and yields pairs in five passes, from standing animals with twins in the stable to two
 * moving animals. Each pass removes the pairs it finds from the shared lists, so later passes see
 * only what is left. Enumerating Pairs uses the lists up, so each search needs a new instance.
 */
using System.Diagnostics.CodeAnalysis;
using Paddock.Game.Board;
using Paddock.Game.Board.Kinds;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>Finds the pairs for a hint, the most helpful first. Nobody, on the board or in the stable, is in two of them.</summary>
internal sealed class PairSearch(MapManager mapManager, StableManager stableManager)
{
    private readonly List<MovableMapObjectView> _standing = GetStaticAnimals(mapManager);
    private readonly List<MovableMapObjectView> _moving = GetMovingAnimalsInPlayArea(mapManager);

    /// <summary>
    /// An entity that some animal is already awaited by is spoken for and stays out.
    /// </summary>
    private readonly List<StableManager.StableEntity> _waiting =
        [.. stableManager.Stable.Where(entity => mapManager.Animals.All(animal => animal.AwaitedBy != entity))];

    /// <summary>Touches no animal: running ones are stopped by the hint that takes them, once their views are in its hands.</summary>
    public IEnumerable<IMergeCandidates> Pairs => WithStable(_standing)
        .Concat(OnField(_standing, _standing))
        .Concat(WithStable(_moving))
        .Concat(OnField(_standing, _moving))
        .Concat(OnField(_moving, _moving));

    private static List<MovableMapObjectView> GetStaticAnimals(MapManager mapManager) =>
        [.. mapManager.Animals.Where(animal => animal.IsInPlay && !animal.Controller.IsMoving.CurrentValue)];

    private static List<MovableMapObjectView> GetMovingAnimalsInPlayArea(MapManager mapManager) =>
        [.. mapManager.Animals.Where(animal => animal.IsInPlay && animal.Controller.IsMoving.CurrentValue)];

    private IEnumerable<IMergeCandidates> WithStable(List<MovableMapObjectView> partners)
    {
        // Loops over a copy, because a match removes the entity from the list itself.
        foreach (var entity in _waiting.ToArray())
        {
            if (!TryFindAnimalToMerge(entity.AnimalConfig, partners, startIndex: 0, out var twin))
                continue;

            partners.Remove(twin);
            _waiting.Remove(entity);
            yield return new StableMergeCandidates(twin, entity);
        }
    }

    private static IEnumerable<FieldMergeCandidates> OnField(List<MovableMapObjectView> seekers, List<MovableMapObjectView> partners)
    {
        for (int i = 0; i < seekers.Count; i++)
        {
            var seeker = seekers[i];
            // Within one list the search starts after the seeker, so it cannot be its own twin,
            // and those before it have already failed to find one.
            if (!TryFindAnimalToMerge(seeker.Controller.Config, partners, startIndex: partners == seekers ? i + 1 : 0, out var twin))
                continue;

            partners.Remove(twin);
            // Stepping back keeps the next seeker from being skipped. With A, B, A the first A
            // takes the third entry, both go, and i returns to 0, where B now stands.
            seekers.RemoveAt(i--);
            yield return new(seeker, twin);
        }
    }

    private static bool TryFindAnimalToMerge(
        AnimalConfig config, List<MovableMapObjectView> animals, int startIndex, [NotNullWhen(true)] out MovableMapObjectView? view)
    {
        view = animals.Skip(startIndex).FirstOrDefault(animal => StableManager.IsPossibleToMerge(config, animal.Controller.Config));
        return view is not null;
    }
}
