using System.Diagnostics.CodeAnalysis;

namespace Vexlo.Common.Networking;

/// <summary>Addresses on the web. Nothing else is handed to the system, which would run a program as readily as it opens a page.</summary>
public static class WebLink
{
    public static bool TryParse(string address, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(address, UriKind.Absolute, out link) && link.Scheme is "http" or "https";

    /// <summary>Opens an http or https address in the browser.</summary>
    public static void Open(string address)
    {
        if (TryParse(address, out var link))
            Runtime.Current.Platform.OpenLink(link);
        else
            Log.Error($"Can't open \"{address}\": only http and https links are opened");
    }
}
