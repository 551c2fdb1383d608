namespace Paddock.Game.Tools;

public static class BaseTypesExtensions
{
    /// <summary>The compact countdown text of every timer label.</summary>
    public static string ToBeautifulString(this TimeSpan span) => span switch
    {
        { TotalSeconds: < 1 } => "00:00",
        { TotalDays: > 10 } => $"{span.Days}d",
        { TotalDays: >= 1 } => $"{span.Days}d {span.Hours}h",
        { TotalHours: >= 1 } => $"{span.Hours}h: {span.Minutes}m",
        { TotalMinutes: >= 1 } => $"{span.Minutes}m: {span.Seconds}s",
        _ => $"00: {span.Seconds}s",
    };

    /// <summary>Reads a number in the device's own format.</summary>
    public static float ToFloatOrDefault(this string? text, float defaultValue = 0) =>
        float.TryParse(text, out float value) ? value : defaultValue;
}
