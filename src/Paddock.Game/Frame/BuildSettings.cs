using System.Text.Json;
using System.Text.Json.Serialization;

namespace Paddock.Game.Frame;

/// <summary>What differs from one published build to another: names, the keys that outside services issue, and web addresses.</summary>
public sealed partial record BuildSettings
{
    public required string CompanyName { get; init; }
    public required string ProductName { get; init; }
    public required string TermsLink { get; init; }
    public required string PrivacyLink { get; init; }

    /// <summary>Asked once a minute, only to learn whether the device is online. While it is empty nothing is asked.</summary>
    public required string ProbeAddress { get; init; }

    public required string AdSdkKey { get; init; }
    public required string RewardAdId { get; init; }
    public required string AnalyticsApiKey { get; init; }
    public required string AttributionDevKey { get; init; }
    public required string CmpRulesetId { get; init; }

    /// <summary>Makes the consent platform's stand-in ask for consent, as it would in a country that demands it.</summary>
    public required bool StandInCollectsConsent { get; init; }

    public static BuildSettings Read(Stream json) =>
        JsonSerializer.Deserialize(json, Json.Default.BuildSettings) ?? throw new JsonException("The build settings are empty");

    [JsonSourceGenerationOptions(UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(BuildSettings))]
    private sealed partial class Json : JsonSerializerContext;
}
