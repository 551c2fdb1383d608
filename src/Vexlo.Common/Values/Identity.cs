/*
 * Derives identifiers from the running app's company and product names, which are read from the
 * runtime's AppInfo service on each access.
 */
using System.Text.RegularExpressions;

namespace Vexlo.Common.Values;

/// <summary>Builds identifiers that no other app shares, out of the running app's <see cref="AppInfo"/>.</summary>
public static partial class Identity
{
    public static string CompanyName => App.CompanyName.Trim();
    public static string ProductName => App.ProductName.Trim();
    public static string Value => $"{CompanyName}_{ProductName}";

    private static AppInfo App => Runtime.Current.Service<AppInfo>();

    [GeneratedRegex(@"[ \-,.]")]
    private static partial Regex Replacement { get; }

    /// <summary>
    /// Joins the non-empty parts with underscores, then turns spaces, hyphens, commas and dots into
    /// underscores. Company "My Co", product "Run-2" and type A.B without prefix or suffix give
    /// "My_Co_Run_2_A_B".
    /// </summary>
    public static string GetUniqueId(Type type, string? prefix = null, string? suffix = null)
    {
        string?[] parts = [prefix?.Trim(), $"{Value}_{type.FullName}", suffix?.Trim()];
        return Replacement.Replace(string.Join('_', parts.Where(part => !string.IsNullOrEmpty(part))), "_");
    }
}
