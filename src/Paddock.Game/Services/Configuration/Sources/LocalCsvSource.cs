namespace Paddock.Game.Services.Configuration.Sources;

/// <summary>An installed table: a file, or an address where the installed files are packaged.</summary>
public sealed class LocalCsvSource(string path) : ICsvSource
{
    public async Task<string> GetCsv()
    {
        if (path.StartsWith("jar", StringComparison.Ordinal) || path.StartsWith("http", StringComparison.Ordinal))
            return await Request();

        // One small file a frame keeps the loading screen moving, and takes the same number of frames on every run.
        await Flow.NextFrame();
        return File.ReadAllText(path);
    }

    public override string ToString() => path;

    private async Task<string> Request()
    {
        using var client = new HttpClient();
        try
        {
            return await client.GetStringAsync(path);
        }
        catch
        {
            Log.Error($"Failed to get scv from: {path}");
            throw;
        }
    }
}
