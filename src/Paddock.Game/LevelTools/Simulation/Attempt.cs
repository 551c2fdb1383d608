namespace Paddock.Game.LevelTools.Simulation;

/// <summary>How one try at a level went.</summary>
/// <param name="IsWon">Whether it was won.</param>
/// <param name="PeakLoad">The most slots that were taken at a time.</param>
/// <param name="Scarcity">From near 0, where pairs were on offer everywhere, to 1, where there never was one.</param>
public readonly record struct Attempt(bool IsWon, int PeakLoad, float Scarcity);
