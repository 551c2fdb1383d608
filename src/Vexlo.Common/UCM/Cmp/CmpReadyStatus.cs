namespace Vexlo.Common.UCM.Cmp;

/// <summary>What the consent platform knows once it has started.</summary>
public sealed record CmpReadyStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents, CmpLocation Location);
