namespace Vexlo.Common.Values;

/// <summary>Who makes the app and what it is called.</summary>
public sealed record AppInfo(string CompanyName, string ProductName);
