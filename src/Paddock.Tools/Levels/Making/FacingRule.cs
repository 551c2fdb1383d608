namespace Paddock.Tools.Levels.Making;

/// <summary>Which way along their axes the animals of a picture look.</summary>
public enum FacingRule
{
    /// <summary>Away from the middle.</summary>
    Out,

    /// <summary>Toward the middle.</summary>
    In,

    /// <summary>Clockwise round the middle.</summary>
    Whirl,

    /// <summary>At the player, or outward.</summary>
    Parade,

    /// <summary>At the player, or inward.</summary>
    Meet,

    /// <summary>At the player, or left and right in alternate rows.</summary>
    Lanes,
}
