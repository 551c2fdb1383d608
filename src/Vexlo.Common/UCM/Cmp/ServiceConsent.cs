namespace Vexlo.Common.UCM.Cmp;

/// <summary>Whether one outside service may process the player's data.</summary>
public sealed record ServiceConsent(string Name, string Id, bool IsGranted);
