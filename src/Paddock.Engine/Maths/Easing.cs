namespace Paddock.Engine.Maths;

/// <summary>Maps progress in [0, 1] to eased progress, which may overshoot.</summary>
public delegate float Easing(float progress);
