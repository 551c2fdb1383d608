namespace Vexlo.Common.UCM.Cmp;

/// <summary>Whether the platform could pass a choice on to one outside service.</summary>
public sealed record MediatedConsent(string Name, string Id, bool Mediated);
