namespace Vexlo.Common.UCM.Cmp;

/// <summary>The player's answer to the platform's first layer.</summary>
public sealed record CmpResponse(CmpInteraction Interaction, IReadOnlyList<ServiceConsent> Consents);
