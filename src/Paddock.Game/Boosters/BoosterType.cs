namespace Paddock.Game.Boosters;

/// <summary>The kinds of booster. The names are also keys in the save and payloads of rewards, so they must not change.</summary>
public enum BoosterType
{
    /// <summary>Adds one slot to the stable during a level.</summary>
    AddCell = 0,

    /// <summary>Reshuffles the animals on the play area.</summary>
    Refresh = 1,

    /// <summary>Removes one matching pair.</summary>
    Hint = 2,

    /// <summary>Rebuilds the board from the last snapshot after a lost level.</summary>
    Revive = 3,

    /// <summary>Chosen before a level: seven stable slots instead of five.</summary>
    ExpandStable = 4,

    /// <summary>Offered before a level; nothing consumes it.</summary>
    RemoveAllObstacles = 5,

    /// <summary>Holds a place in the bar and never unlocks.</summary>
    NotReady = 6,

    /// <summary>Chosen before a level: removes up to two pairs at its start.</summary>
    MegaHint = 7,
}
