namespace Paddock.Tools.Levels.Making;

/// <summary>How hard each level should be: waves of five that grow taller, each starting easy after the last one's crest.</summary>
public static class DifficultyCurve
{
    /// <summary>The looped levels are as hard as the main ones from here on.</summary>
    public const int FIRST_LOOPED_LIKE = 61;

    private const int LAST_FORGIVING = 30;

    private static readonly float[] Wave = [0, 0.1f, 0.35f, 0.65f, 1];

    // The share of tries lost on a crest, by level number.
    private static readonly (int Level, float Lost)[] Crests = [(5, 0), (10, 0.14f), (25, 0.3f), (50, 0.42f), (100, 0.6f)];

    /// <summary>The share of tries that the pair taker should win.</summary>
    public static float WinRateAt(int level) => 1 - CrestAt(level) * Wave[(level - 1) % Wave.Length];

    /// <summary>The share of tries that the careless player may win.</summary>
    public static float CarelessLimitAt(int level) => level > LAST_FORGIVING ? 0.05f : 1;

    /// <summary>How many different animals a level shows, unless it needs more to be hard enough.</summary>
    public static int KindsAt(int level) => Math.Min(5 + level / 6, 8);

    private static float CrestAt(int level)
    {
        foreach (var (from, to) in Crests.Zip(Crests.Skip(1)).Where(span => level <= span.Second.Level))
            return float.Lerp(from.Lost, to.Lost, Math.Max(level - from.Level, 0) / (float)(to.Level - from.Level));
        return Crests[^1].Lost;
    }
}
