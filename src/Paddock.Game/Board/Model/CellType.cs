namespace Paddock.Game.Board.Model;

public enum CellType
{
    /// <summary>Where animals stand and are swiped.</summary>
    PlayArea = 0,

    /// <summary>Animals follow its direction by themselves.</summary>
    Road = 1,

    /// <summary>An exit: an animal that sees it ahead runs off into the stable.</summary>
    Stable = 2,

    /// <summary>A hole in the board, which no animal may look into.</summary>
    None = 3,
}
