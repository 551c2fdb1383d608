using Paddock.Game.Board;
using Paddock.Game.Board.Views;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>An animal on the board and its twin in the stable.</summary>
public sealed record StableMergeCandidates(MovableMapObjectView ViewToMerge, StableManager.StableEntity StableEntity) : IMergeCandidates;
