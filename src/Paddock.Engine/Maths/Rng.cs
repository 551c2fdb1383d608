namespace Paddock.Engine.Maths;

/// <summary>The running game's seeded generator.</summary>
public static class Rng
{
    /// <summary>A number in [0, 1).</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
