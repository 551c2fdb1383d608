namespace Vexlo.Common.UCM.Cmp;

/// <summary>Where the consent platform takes the player to be.</summary>
public sealed record CmpLocation(string CountryCode, string RegionCode, bool BannerRequired);
