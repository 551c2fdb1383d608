namespace Paddock.Game.Boosters.Effects;

/// <summary>Marks the funnel that the animals circle.</summary>
public sealed class Tornado : Component;
