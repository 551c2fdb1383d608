namespace Paddock.Game.Services.Analytics.Sdks;

/// <summary>The outside service that works out which campaign brought an install.</summary>
public interface IAttributionSdk
{
    void Initialize(string developerKey);

    void SetCustomerUserId(string id);

    void Start();
}
