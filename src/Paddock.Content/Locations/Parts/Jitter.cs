namespace Paddock.Content.Locations.Parts;

/// <summary>Irregularity that is the same in every run, so that scenery never draws on the game's chance.</summary>
internal static class Jitter
{
    /// <summary>A number from -1 to 1.</summary>
    public static float Of(int index, int salt = 0)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)salt * 0x7FEB352D + 0x632BE5AB;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits ^ bits >> 16) / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>Gentle swells from -1 to 1, a few units across.</summary>
    public static float Swell(Vector2 at) =>
        (MathF.Sin(at.X * 0.9f + 2 * MathF.Sin(at.Y * 0.55f)) + MathF.Sin(at.Y * 0.8f + 1.7f * MathF.Sin(at.X * 0.6f + 1))) / 2;
}
