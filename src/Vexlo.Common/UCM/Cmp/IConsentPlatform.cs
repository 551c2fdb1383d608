namespace Vexlo.Common.UCM.Cmp;

/// <summary>The outside consent-management platform. Its callbacks may come on any thread.</summary>
public interface IConsentPlatform
{
    /// <summary>The platform has passed the player's choices on to other services.</summary>
    event Action<IReadOnlyList<MediatedConsent>>? OnConsentMediation;

    string Name { get; }

    bool IsInitialized { get; }

    void Configure(CmpOptions options);

    void Initialize(Action<CmpReadyStatus> onReady, Action<string> onError);

    void ShowFirstLayer(Action<CmpResponse> onResponse);

    void ResetConsents(Action<string> onError);
}
