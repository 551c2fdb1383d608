namespace Paddock.Game.Services.Construction;

/// <summary>How many of a location's buildings stand.</summary>
public readonly record struct LocationProgress(int Built, int Total)
{
    /// <summary>A location without buildings is finished.</summary>
    public float Fraction => Total == 0 ? 1 : (float)Built / Total;
}
