using System.Globalization;

namespace Paddock.Game.Services.Configuration.Sources;

/// <summary>A table that is one page of a document on a server.</summary>
/// <param name="client">Does the download.</param>
/// <param name="addressPattern">Takes the document's key as {0} and {1}, and the page's id as {2}.</param>
/// <param name="documentKey">Names the document.</param>
/// <param name="pageId">Names the page.</param>
public sealed class WebCsvSource(HttpClient client, string addressPattern, string documentKey, string pageId) : ICsvSource
{
    private string Address => string.Format(CultureInfo.InvariantCulture, addressPattern, documentKey, documentKey, pageId);

    public Task<string> GetCsv() => client.GetStringAsync(Address);

    public override string ToString() => $"page {pageId} of {addressPattern}";
}
