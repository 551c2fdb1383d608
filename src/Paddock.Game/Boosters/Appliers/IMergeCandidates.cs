namespace Paddock.Game.Boosters.Appliers;

/// <summary>A pair that a hint has chosen.</summary>
public interface IMergeCandidates;
