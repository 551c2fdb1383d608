using Paddock.Game.Board.Views;

namespace Paddock.Game.Boosters.Appliers;

/// <summary>Two twins on the board.</summary>
public sealed record FieldMergeCandidates(MovableMapObjectView AnimalToMerge, MovableMapObjectView ViewToMerge) : IMergeCandidates;
