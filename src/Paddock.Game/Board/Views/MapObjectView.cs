using Paddock.Game.Board.Movement;

namespace Paddock.Game.Board.Views;

/// <summary>The view of a plain obstacle.</summary>
public class MapObjectView : MapObjectViewBaseGen<IObjectController>;
