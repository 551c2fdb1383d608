namespace Paddock.Engine.Maths;

/// <summary>An authored range to draw from. A single number or a pair converts to one.</summary>
public readonly record struct FloatRange(float Start, float End)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Start, float End) range) => new(range.Start, range.End);

    public float PickRandomInRange() => Rng.Range(Start, End);
}
