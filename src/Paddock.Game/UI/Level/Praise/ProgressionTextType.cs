namespace Paddock.Game.UI.Level.Praise;

/// <summary>How warmly a run of pairings is praised.</summary>
public enum ProgressionTextType
{
    None = 0,
    Good = 1,
    Nice = 2,
    Perfect = 3,
}
