namespace Paddock.Game.Services.Configuration.Sources;

/// <summary>Where a table's text comes from. Its <see cref="object.ToString"/> names the table in the log.</summary>
public interface ICsvSource
{
    Task<string> GetCsv();
}
