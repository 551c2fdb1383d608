using Paddock.Game.Board.Obstacles;

namespace Paddock.Game.Board.Views;

/// <summary>A coop, with its door toward +z.</summary>
public sealed class CoopView : MapObjectViewBaseGen<CoopController>;
