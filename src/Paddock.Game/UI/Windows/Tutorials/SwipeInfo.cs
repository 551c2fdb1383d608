using Paddock.Game.Board.Model;

namespace Paddock.Game.UI.Windows.Tutorials;

/// <summary>A swipe that a tutorial shows.</summary>
public sealed record SwipeInfo(int AnimalId, Direction Direction);
